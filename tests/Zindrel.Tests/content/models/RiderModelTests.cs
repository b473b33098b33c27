/*
 * Checks the posed rider and bike in a running game: tyres on the ground, feet on pedals, shadow
 * on the floor and hand on grip or umbrella. Each test drives the rider by keys or a signal, lets
 * game time pass, then finds model parts by name through Part and compares positions, mostly in
 * the local space of the floor or the rider so that slope and travel drop out.
 */
using CommonParam;
using Utils.Pattern;
using Zindrel.Content;

namespace Zindrel.Tests;

public sealed class RiderModelTests
{
    private const float WheelRadius = 0.075f;

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(35, false)]
    [InlineData(-25, false)]
    public void Both_tyres_rest_on_the_floor(float slope, bool isBoosted)
    {
        using var game = Playthrough.Start();
        var floor = new SceneObject("Floor") { Layer = Layers.Ground };
        floor.Transform.Position = game.Position + new Vector3(0, 3, 3);
        floor.Transform.EulerAngles = new Vector3(-slope, 0, 0);
        // The centre lies half the height below the origin, -0.1 + 0.2 / 2 = 0, so the top face is
        // the local plane Y = 0 at any slope. A wheel's local Y is thus its height above the
        // surface, which must equal its radius.
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.1f, 0), Size = new Vector3(2, 0.2f, 6) });
        Scenes.Wake(floor);
        game.PutRider(floor.Transform.Position + new Vector3(0, 0.2f, 0));
        game.Wait(1);

        if (isBoosted)
            game.Rider.playerMovement.SetLastBoostTime();
        game.Hold(Key.W, 0.25f);

        foreach (string wheel in (string[])["FrontWheel", "RearWheel"])
            Assert.Equal(WheelRadius, floor.Transform.ToLocal(Part(game, wheel).Position).Y, 0.004f);
    }

    [Fact]
    public void The_rider_leans_into_a_turn_with_feet_on_the_pedals()
    {
        using var game = Playthrough.Start();
        game.Hold(Key.W, 0.4f);
        game.Hold(Key.D, 0.12f);

        var head = game.Rider.Transform.ToLocal(Part(game, "Head").Position);
        Assert.True(head.X > 0.05f, $"The head is at {head}.");
        foreach (string side in (string[])["Left", "Right"])
        {
            var ankle = Part(game, $"{side}Shin").ToWorld(new Vector3(0, -6, 0));
            Assert.InRange(Vector3.Distance(ankle, Part(game, $"{side}Pedal").Position), 0.015f, 0.03f);
        }
    }

    [Fact]
    public void The_shadow_stays_on_the_floor_and_shrinks_during_a_jump()
    {
        using var game = Playthrough.Start();
        game.Wait(0.5f);
        var shadow = Part(game, "Shadow");
        var (floor, size) = (game.Position, shadow.Scale.X);

        game.Tap(Key.Space);
        game.WaitUntil(() => game.Position.Y > floor.Y + 0.4f);

        var eye = game.Rider.realCamera.Position;
        Assert.InRange(shadow.Position.Y - floor.Y, 0, 0.12f);
        // Both directions have length 1, so a gap of 0.015 is about 0.9 degrees: seen from the
        // camera, the shadow must cover the spot the rider jumped from, even if it hovers a little
        // above it.
        Assert.InRange(Vector3.Distance((shadow.Position - eye).Normalized(), (floor - eye).Normalized()), 0, 0.015f);
        Assert.True(shadow.Scale.X < size * 0.95f);
    }

    [Fact]
    public void The_right_hand_takes_the_umbrella_for_a_flight_and_returns_to_its_grip()
    {
        using var game = Playthrough.Start();
        var onGrip = Hand();

        Observer.Instance.Notify(ConstSignalName.UsingFlySkillSignal);
        game.Wait(1);
        var umbrella = Part(game, "Umbrella");
        Assert.True(Vector3.Distance(game.Rider.Transform.ToWorld(Hand()), umbrella.Position) < 0.005f);
        Assert.Equal(1, umbrella.Scale.X, 0.01f);

        // The grip is compared only after the flight has ended and the arm has had two seconds to
        // come back.
        game.WaitUntil(() => !game.Rider.playerMovement.IsFly);
        game.Wait(2);
        Assert.True(Vector3.Distance(onGrip, Hand()) < 0.02f);

        // Taken in the rider's space, so the hand's place before the flight can be compared with
        // that after it, wherever the rider has got to.
        Vector3 Hand() => game.Rider.Transform.ToLocal(Part(game, "RightArm").ToWorld(new Vector3(0, -9.5f, 0)));
    }

    /// <summary>
    /// Throws unless exactly one active part bears the name, so a part that comes and goes, such as
    /// the umbrella, can be asked for only while it is out.
    /// </summary>
    private static Transform Part(Playthrough game, string name) =>
        game.Rider.Object.Tree().Single(part => part.IsActive && part.Name == name).Transform;
}
