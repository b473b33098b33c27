using Gameplay.Elements;

namespace Zindrel.Tests;

public sealed class CoursePieceTests
{
    /// <summary>
    /// Rides straight at the middle of the first such danger in the meadow, on the ground or hopping with the jump
    /// held down.
    /// </summary>
    [Theory]
    [InlineData("Head bar", false, false)]
    [InlineData("Head bar", true, true)]
    [InlineData("Puddle", false, true)]
    public void Riding_straight_through_a_danger_kills_only_in_the_way_that_it_punishes(
        string danger, bool hops, bool dies)
    {
        using var game = CourseEntry.Named("meadow").Start();
        var middle = Scenes.FindAll<KillPlayer>()
            .Where(hazard => hazard.Object.Name == danger)
            .Select(hazard => hazard.Transform.Position)
            .MinBy(position => position.Z);
        int flag = game.Line.Waypoints.Last(point => point.Flag is not null && point.Position.Z < middle.Z).Flag!.Value;
        game.RespawnAt(flag);
        game.PutRider(middle with { Y = game.FlagPosition(flag).Y, Z = middle.Z - 1.6f });

        if (hops)
            Input.KeyDown(Key.Space);
        game.Hold(Key.W, 1.5f);
        Input.ReleaseAll();

        Assert.Equal(dies ? 1 : 0, game.Deaths);
        Assert.True(dies || game.Position.Z > middle.Z + 1, $"{game.Position} stopped short of {middle}");
    }
}
