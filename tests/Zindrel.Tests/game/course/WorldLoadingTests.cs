/*
 * Follows worlds through loading: resuming at a saved flag, overlapping and failing loads,
 * out-of-range progress, mini game rotation, and the switching of map areas around the rider. Most
 * tests drive a playthrough and let LevelGenerator swap the course, then look at the session, the
 * profile and the objects left in the scene. The area tests need no playthrough; they build a bare
 * map from TenAreas and call MappingByPos directly.
 */
using Gameplay.Elements;
using Gameplay.InGameHelper;
using Gameplay.Level;
using UI.Screen;
using Zindrel.Content.Courses;

namespace Zindrel.Tests;

public sealed class WorldLoadingTests
{
    [Fact]
    public void A_flag_turns_green_pays_and_is_where_the_rider_comes_back_to_even_after_a_restart()
    {
        using var game = Playthrough.Boot();
        game.HoldUntil(Key.W, () => game.Session.CacheCheckPointId == 1);
        var flag = game.Find<FlagSortByPos>().flags[1];
        Assert.True(flag.greenFlag.IsActive && !flag.redFlag.IsActive);
        Assert.Equal(20, game.Profile.CoinArchived);

        game.Fall();
        // WaitUntil returns the seconds it took, so this checks the length of the respawn wait as
        // well as its end.
        Assert.Equal(1, game.WaitUntil(() => game.IsRiderPlaced), 0.04f);
        // No frame runs between the placing and this exact comparison, so gravity has not yet
        // moved the rider from 0.1 above the flag.
        Assert.Equal(flag.Transform.Position + new Vector3(0, 0.1f, 0), game.Position);

        using var again = game.Restart();
        Assert.Equal(flag.Transform.Position.Z, again.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Of_two_loads_the_later_wins_and_the_change_is_neither_a_death_nor_a_checkpoint(int framesBetween)
    {
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[0] = 1);
        game.Session.CacheWorldId = 1;
        LevelGenerator.Instance.Regenerate(true);
        // Lets the first load get no frames, one or three before the second request overtakes it.
        game.Frame(framesBetween);
        game.EnterWorld(2);

        Assert.Equal(["candy"], Scenes.FindAll<RidingLine>().Select(line => line.Object.Name));
        // World 0 was saved at flag 1; a checkpoint of 0 shows that this progress did not travel
        // into the newly entered world.
        Assert.Equal((0, 0, 0), (game.Deaths, game.Profile.CoinArchived, game.Session.CacheCheckPointId));
        Assert.True(RespawnBox.Exists);
    }

    [Fact]
    public void A_load_that_fails_is_logged_and_takes_the_loading_picture_down()
    {
        using var game = Playthrough.Start();
        // The template throws when its content is built, so the failure arises inside the load and
        // not in the call that requests it.
        LevelGenerator.Instance.worldList = [new Template(() => throw new InvalidDataException("No such world"))];
        LevelGenerator.Instance.Regenerate(true);
        game.Frame(3);

        Assert.Contains("No such world", Assert.Single(game.Host.Log.TakeFailures()));
        Assert.False(game.IsShown<LoadingGoToMiniMapScreen>());
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(999, 20)]
    public void A_saved_checkpoint_without_a_flag_is_brought_into_range(int saved, int expected)
    {
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[0] = saved);
        // The correction goes to the saved entry as well as the session: -4 becomes 0, and 999
        // becomes 20, the last flag.
        Assert.Equal((expected, expected), (game.Session.CacheCheckPointId, game.Profile.WorldCheckPointIdList[0]));
        // Flags up to and including the current one are green. Counting flag 0, that makes 1 or
        // 21.
        Assert.Equal(expected + 1, Scenes.FindAll<Flag>().Count(flag => flag.greenFlag.IsActive));
    }

    [Fact]
    public void Mini_games_share_one_rotation_and_keep_the_sky_and_santa_always_starts_afresh()
    {
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[120] = 7);
        var sky = RenderSettings.Sky;
        // Select is lazy: the worlds are entered when ToList runs below, once each and in order.
        // The sky check therefore has to stay after that line.
        var names = new[] { 100, 101, 100, 101 }.Select(worldId =>
        {
            game.EnterWorld(worldId);
            return game.Line.Object.Name;
        });
        // The counter is shared by both games, so the variants run 1, 2, 3, 1 across them and not
        // separately for each.
        Assert.Equal(["rainbow-1", "only-down-2", "rainbow-3", "only-down-1"], names.ToList());
        Assert.Same(sky, RenderSettings.Sky);

        game.EnterWorld(120);
        Assert.Equal(0, game.Session.CacheCheckPointId);
        Assert.NotSame(sky, RenderSettings.Sky);
    }

    /// <summary>
    /// Ten areas of 10 units each; the rider's own and its neighbours are on. At 35 that is indices
    /// 2 to 4. A border belongs to the area before it, so 30 gives 1 to 3, and the ends have one
    /// neighbour. A little before the start still counts as the first area, but at -15 or 101 the
    /// whole map is on.
    /// </summary>
    [Theory]
    [InlineData(35, "..XXX.....")]
    [InlineData(30, ".XXX......")]
    [InlineData(100, "........XX")]
    [InlineData(-5, "XX........")]
    [InlineData(-15, "XXXXXXXXXX")]
    [InlineData(101, "XXXXXXXXXX")]
    public void The_areas_around_the_rider_are_on(float z, string expected)
    {
        var map = TenAreas();
        map.DisableAreaByCurrentStandPercent(z, 0, 100);
        Assert.Equal(expected, string.Concat(map.areaList.Select(area => area.IsSwitchedOn ? 'X' : '.')));
    }

    [Fact]
    public void Every_piece_is_sorted_into_its_own_area()
    {
        using var host = new RecordingHost().Start();
        var map = TenAreas();
        var pieces = new[] { 25f, 1, 9, 11, 99 }
            .Select(z => map.tempAreaContainer.AddChild("Piece", new Vector3(0, 0, z)))
            .ToList();
        pieces.ForEach(piece => piece.Add(new MappingElement()));
        map.PrepareMapParent();
        map.AssignObjToParentByPos();

        // Indices follow from z divided by 10: 25 goes to area 2, 1 and 9 to area 0, 11 to area 1
        // and 99 to area 9.
        Assert.Equal([2, 0, 0, 1, 9], pieces.Select(piece => map.areaList.IndexOf(piece.Parent!)));
        // Changing the parent must leave the piece where it stood in the world.
        Assert.Equal(25, pieces[0].Transform.Position.Z);
    }

    private static MappingByPos TenAreas()
    {
        var world = new SceneObject("World");
        return world.AddChild("Areas").Add(new MappingByPos
        {
            startMap = world.Transform,
            endMap = world.AddChild("End", new Vector3(0, 0, 100)).Transform,
            tempAreaContainer = world.AddChild("Unsorted"),
            areaList = [.. Enumerable.Range(0, 10).Select(_ => world.AddChild("Area"))],
        });
    }
}
