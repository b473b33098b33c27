/*
 * Checks that moving floors carry a body, and that a bar pushes it, without slipping, sinking or
 * losing touch. Each test builds its own yard, most let the rider settle for 0.2 seconds before
 * the motion starts, and EveryFrame then runs the frames one by one with a check after each, so a
 * single bad frame fails. Floors follow formulas of time, which makes the motion the same at all
 * frame rates.
 */
using static Zindrel.Tests.PhysicsYard;

namespace Zindrel.Tests;

public sealed class MovingFloorTests
{
    /// <summary>
    /// Lies on both sides of the fifty physics steps a second: at 30 some frames need two steps, at
    /// 144 most have none.
    /// </summary>
    public static TheoryData<float> FrameRates => [30, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_shuttle_carries_a_body_there_and_back(float frameRate)
    {
        using var yard = new PhysicsYard(frameRate);
        var shuttle = yard.Floor(Vector3.Zero, 1, 1);
        var rider = yard.Rider(new(0, Clearance, 0));
        yard.Host.Wait(0.2f);
        // Crosses 3 units in 1.5 seconds, so the 15 seconds below hold ten crossings with sharp
        // turns between them.
        Move(shuttle, (transform, time) => transform.Position = new(PingPong(2 * time, 3), 0, 0));

        // The distance includes the Clearance in height, so even less than 0.02 is left for
        // slipping.
        EveryFrame(yard, 15, () =>
            Assert.InRange(Vector3.Distance(rider.Transform.Position, shuttle.Transform.Position), 0, 0.02f));
        // A second entry would mean that the rider had left the floor and landed again.
        Assert.Single(rider.Contacts);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    [InlineData(30, 2)]
    [InlineData(60, 2)]
    [InlineData(144, 2)]
    public void A_lift_keeps_a_body_on_its_floor_even_where_it_turns(float frameRate, float speed)
    {
        using var yard = new PhysicsYard(frameRate);
        var lift = yard.Floor(Vector3.Zero, 1, 1);
        var rider = yard.Rider(new(0, Clearance, 0));
        yard.Host.Wait(0.2f);
        // With a reach of 2.03 the first turn falls between two physics steps: after 101.5 steps
        // at speed 1 and 50.75 at speed 2.
        Move(lift, (transform, time) => transform.Position = new(0, PingPong(speed * time, 2.03f), 0));

        EveryFrame(yard, 15, () =>
            Assert.Equal(Clearance, rider.Transform.Position.Y - lift.Transform.Position.Y, 0.005f));
        Assert.Single(rider.Contacts);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_floor_that_is_moved_in_physics_steps_carries_as_smoothly(float frameRate)
    {
        using var yard = new PhysicsYard(frameRate);
        var floor = yard.Floor(Vector3.Zero, 1, 1);
        var rider = yard.Rider(new(0, Clearance, 0));
        yard.Host.Wait(0.2f);
        floor.Add(new SmoothMotion());
        // The 0.4 takes off the 0.2 seconds already run, so the floor starts from 0 without a
        // jump. The single argument fills all three coordinates, so it moves diagonally and also
        // rises and sinks.
        floor.Add(new Probe { Stepped = () => floor.Transform.Position = new(PingPong(2 * GameTime.Now - 0.4f, 3)) });

        EveryFrame(yard, 8, () =>
            Assert.InRange(Vector3.Distance(rider.Transform.Position, floor.Transform.Position), 0, 0.02f));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_turning_disc_carries_a_body_round(float frameRate)
    {
        using var yard = new PhysicsYard(frameRate);
        var disc = yard.Disc(Vector3.Zero, 1.5f);
        var start = new Vector3(1, Clearance, 0);
        var rider = yard.Rider(start);
        yard.Host.Wait(0.2f);
        Move(disc, (transform, time) => transform.EulerAngles = new(0, 90 * time, 0));

        // Seen from the disc, a carried body stays at its starting point, which is also its local
        // one because the disc began unturned at the origin.
        EveryFrame(yard, 15, () =>
            Assert.InRange(Vector3.Distance(disc.Transform.ToLocal(rider.Transform.Position), start), 0, 0.03f));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_sweeping_bar_pushes_a_body_ahead_of_it(float frameRate)
    {
        using var yard = new PhysicsYard(frameRate);
        yard.Floor(Vector3.Zero, 20, 20);
        var bar = yard.Add(new BoxCollider { Size = new(4, 0.2f, 0.1f) }, new(0, 0.2f, 0), name: "Bar");
        var rider = yard.Rider(new(1, Clearance, -0.6f));
        Move(bar, (transform, time) => transform.EulerAngles = new(0, 120 * time, 0));

        EveryFrame(yard, 0.9f, () =>
        {
            // In the bar's own space the body must keep to the negative side; a positive Z would
            // mean that the bar had passed through it.
            Assert.InRange(bar.Transform.ToLocal(rider.Transform.Position).Z, -1, -0.03f);
            Assert.Equal(Clearance, rider.Position.Y, 0.011f);
        });
        Assert.InRange(rider.Position.X, -2, 0);
        Assert.Equal(["hit Floor", "hit Bar"], rider.Contacts);
    }

    [Fact]
    public void A_jump_from_a_rising_lift_clears_it_as_it_would_the_ground()
    {
        using var yard = new PhysicsYard();
        var lift = yard.Floor(Vector3.Zero, 1, 1);
        var rider = yard.Rider(new(0, Clearance, 0));
        yard.Host.Wait(0.2f);
        Move(lift, (transform, time) => transform.Position = new(0, 1.5f * time, 0));
        yard.Host.Wait(1);

        rider.Body.AddVelocity(new(0, 3.5f, 0));
        float highest = 0;
        EveryFrame(yard, 1, () => highest = MathF.Max(highest, rider.Transform.Position.Y - lift.Transform.Position.Y));

        // Matches 3.5² / (2 × 9.81) = 0.62, so the rider must keep the lift's speed when it jumps.
        // Without that, only 3.5 - 1.5 = 2 would count against the lift, for a height of 0.2.
        Assert.Equal(0.6f, highest, 0.08f);
    }

    /// <summary>
    /// Runs from 0 up to reach and back, over and over: with a reach of 3, a distance of 4 gives 3
    /// - |4 - 3| = 2, and 6 gives 0.
    /// </summary>
    private static float PingPong(float distance, float reach) => reach - MathF.Abs(distance % (2 * reach) - reach);

    private static void EveryFrame(PhysicsYard yard, float seconds, Action check)
    {
        // A fraction of a frame counts as a whole one: 0.9 seconds at 144 are 129.6, so 130 frames
        // run.
        for (int frame = 0; frame < seconds * yard.Host.FrameRate; frame++)
        {
            yard.Host.Frame();
            check();
        }
    }
}
