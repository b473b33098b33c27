using static Zindrel.Tests.PhysicsYard;
using static Zindrel.Tests.TestRider;

namespace Zindrel.Tests;

/// <summary>How a body moves over floors that stand still.</summary>
public sealed class RidingTests : IDisposable
{
    private readonly PhysicsYard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(-0.05f)]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void A_body_comes_to_rest_on_the_floor(float startHeight)
    {
        yard.Floor(Vector3.Zero, 4, 4);
        var rider = yard.Rider(new(0.3f, startHeight, 0.7f));
        yard.Host.Wait(3);

        Assert.All(rider.Path[25..], step => Assert.InRange(step.Position.Y, 0.008f, 0.012f));
        Assert.InRange(Vector3.Distance(rider.Path[50].Position, rider.Position), 0, 0.001f);
        Assert.InRange(rider.Path.Max(step => step.Position.Y), -1, MathF.Max(startHeight, 0.012f));
    }

    [Theory]
    [InlineData(RidingForce, false)]
    [InlineData(BoostForce, false)]
    [InlineData(RidingForce, true)]
    [InlineData(BoostForce, true)]
    public void Flush_seams_are_crossed_without_a_hop_or_a_snag(float force, bool withDiscs)
    {
        const float Pitch = 0.83f;
        for (int i = 0; i < 40; i++)
        {
            if (withDiscs && i % 2 == 1)
                yard.Disc(new(0, 0, i * Pitch), Pitch / 2 + 0.02f);
            else
                yard.Floor(new(0, 0, i * Pitch), 2, Pitch);
        }

        var rider = yard.Rider(new(0.05f, Clearance, 0));
        rider.Push = new(0, 0, force);
        yard.Host.Wait(4);

        Assert.All(rider.Path[40..], step =>
        {
            Assert.Equal(Clearance, step.Position.Y, 0.002f);
            Assert.Equal(0, step.Velocity.Y, 0.05f);
            Assert.Equal(0.05f, step.Position.X, 0.005f);
            Assert.Equal(force / 10, step.Velocity.Z, 0.02f);
        });
    }

    [Fact]
    public void A_bend_of_overlapping_slabs_far_from_the_origin_is_as_smooth()
    {
        var middle = new Vector3(130.3f, 47.7f, 910.1f);
        for (int degrees = 0; degrees < 360; degrees += 7)
        {
            var position = middle + Rotations.Euler(0, degrees, 0).Rotate(new(5, -0.15f, 0));
            yard.Add(new BoxCollider { Size = new(4, 0.3f, 0.9f) }, position, new(0, degrees, 0));
        }

        var rider = yard.Rider(middle + new Vector3(5, Clearance, 0));
        rider.Object.Add(new Probe { Stepped = () => rider.Push = Steer(Vector3.Normalize(rider.Position - middle)) });
        yard.Host.Wait(8);

        Assert.All(rider.Path[40..], step =>
        {
            Assert.Equal(middle.Y + Clearance, step.Position.Y, 0.002f);
            Assert.Equal(7.5f, step.Velocity.Length(), 0.2f);
        });

        static Vector3 Steer(Vector3 outward) =>
            (Vector3.Cross(outward, Vector3.UnitY) - outward * 0.15f).Horizontal() * BoostForce;
    }

    [Theory]
    [InlineData(10, RidingForce)]
    [InlineData(20, RidingForce)]
    [InlineData(35, RidingForce)]
    [InlineData(35, BoostForce)]
    [InlineData(-10, RidingForce)]
    [InlineData(-20, RidingForce)]
    [InlineData(-35, RidingForce)]
    [InlineData(-20, BoostForce)]
    public void Ramps_are_ridden_without_sinking_or_stalling(float degrees, float force)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        var end = new Vector3(0, sin, cos) * 4;
        yard.Floor(new(0, 0, -3), 2, 6);
        yard.Floor(end / 2, 2, 4, -degrees);
        yard.Floor(end + new Vector3(0, 0, 20), 2, 40);
        var rider = yard.Rider(new(0, Clearance, -5));
        rider.Push = new(0, 0, force);
        yard.Host.WaitUntil(() => rider.Position.Z > 14);

        Assert.Equal(end.Y + Clearance, rider.Position.Y, 0.002f);
        Assert.All(rider.Path[30..], step =>
        {
            float floor = Math.Clamp(step.Position.Z, 0, end.Z) * sin / cos;
            Assert.InRange(step.Position.Y - floor, 0.005f, 3);
            Assert.InRange(step.Velocity.Z, force / 10 * 0.3f, force / 10 * 1.5f);
        });
    }

    [Theory]
    [InlineData(10)]
    [InlineData(35)]
    public void A_body_stands_on_a_slope_without_creeping(float degrees)
    {
        yard.Floor(Vector3.Zero, 4, 4, degrees);
        var rider = yard.Rider(new(0, 0.1f, 0));
        yard.Host.Wait(1);
        var settled = rider.Position;
        yard.Host.Wait(10);

        Assert.InRange(Vector3.Distance(settled, rider.Position), 0, 0.005f);
    }

    [Fact]
    public void A_body_stopped_at_an_edge_stands_while_its_axis_is_over_the_floor_and_slides_off_once_past_it()
    {
        float[] pastTheEdge = [-0.02f, -0.002f, 2e-5f, 5e-5f, 1e-4f, 2e-4f, 0.0005f, 0.005f, 0.02f, 0.05f, 0.08f];
        var slab = yard.Floor(Vector3.Zero, 4, 12);
        var turned = yard.Add(
            new BoxCollider { Size = new(4, 0.3f, 12), Center = new(0, -0.15f, 0) }, new(10, 0, 0), new(0, 30, 0));
        var disc = yard.Disc(new(20, 0, 0), 2);
        var shuttle = yard.Floor(new(30, 0, 0), 4, 12);

        // Along the right-hand side of each floor, each rider a little further out than the last.
        var riders = new[] { slab, turned, disc, shuttle }.SelectMany(floor => pastTheEdge.Select((past, i) =>
        {
            var spot = floor == disc
                ? Rotations.Euler(0, 25 * i - 125, 0).Rotate(new(2 + past, Clearance, 0))
                : new Vector3(2 + past, Clearance, i - 5);
            return (Rider: yard.Rider(floor.Transform.ToWorld(spot)), Floor: floor.Transform, Spot: spot, past);
        })).ToList();
        yard.Host.Wait(0.2f);
        Move(shuttle, (transform, time) => transform.Position = new(30, 0, MathF.Sin(time)));

        // The shuttle is then at the end of its travel, where its riders have caught up with it. A hair past the edge
        // a body may still stand, but none is left hanging on the rim.
        yard.Host.Wait(1.5f * MathF.PI);
        Assert.All(riders, rider =>
        {
            var spot = rider.Floor.ToLocal(rider.Rider.Transform.Position);
            bool stands = Vector3.Distance(rider.Spot, spot) < 0.002f, fell = spot.Y < -1;
            Assert.True(
                rider.past < 0 ? stands : rider.past > 1.5e-4f ? fell : stands || fell,
                $"{rider.past} past the edge of {rider.Floor.Object}, at {spot}.");
        });
    }

    [Fact]
    public void A_jump_follows_the_ballistic_arc()
    {
        yard.Floor(Vector3.Zero, 4, 40);
        var rider = yard.Rider(new(0, Clearance, 0));
        yard.Host.Wait(0.5f);
        var start = rider.Position;
        rider.Path.Clear();
        (rider.Damping, rider.Body.Velocity) = (1, new(0, 3.5f, 3));
        yard.Host.Wait(1);

        for (int step = 0; step < 34; step++)
        {
            float t = step * GameTime.StepLength;
            var expected = start + new Vector3(0, 3.5f * t - 9.81f * t * (t + GameTime.StepLength) / 2, 3 * t);
            Assert.InRange(Vector3.Distance(expected, rider.Path[step].Position), 0, 0.001f);
        }
    }

    [Theory]
    [InlineData(0.1f, RidingForce)]
    [InlineData(0.6f, RidingForce)]
    [InlineData(0.6f, BoostForce)]
    [InlineData(6, RidingForce)]
    [InlineData(6, BoostForce)]
    [InlineData(25, RidingForce)]
    public void A_landing_neither_sinks_nor_bounces_nor_brakes(float height, float force)
    {
        // Each rider comes down at another point of a step, and of the tiles.
        for (int i = -5; i < 60; i++)
            yard.Floor(new(0, 0, i * 0.5f), 20, 0.5f);
        var riders = Enumerable.Range(0, 12)
            .Select(i => yard.Rider(new(i - 6, height * (1 + i * 0.013f), i * 0.07f))).ToList();
        riders.ForEach(rider => (rider.Push, rider.Body.Velocity) = (new(0, 0, force), new(0, 0, force / 10)));
        yard.Host.Wait(3);

        Assert.All(riders.SelectMany(rider => rider.Path), step =>
        {
            Assert.InRange(step.Position.Y, 0.005f, 99);
            Assert.InRange(step.Velocity.Y, -99, 0.05f);
            Assert.Equal(force / 10, step.Velocity.Z, 0.02f);
        });
        Assert.All(riders, rider => Assert.Equal(Clearance, rider.Position.Y, 0.002f));
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(6)]
    public void A_fall_that_just_misses_a_ledge_is_not_deflected(float height)
    {
        yard.Floor(new(0, 0, -2), 20, 4);
        var riders = Enumerable.Range(0, 12)
            .Select(i => yard.Rider(new(i - 6, height + i * 0.017f, 0.125f + i * 0.004f))).ToList();
        yard.Host.Wait(1.5f);

        Assert.All(riders, rider =>
        {
            Assert.Equal(rider.Path[0].Position.Z, rider.Position.Z, 0.001f);
            Assert.Equal(-9.81f * 1.5f, rider.Body.Velocity.Y, 0.01f);
            Assert.Empty(rider.Contacts);
        });
    }

    [Theory]
    [InlineData(RidingForce)]
    [InlineData(BoostForce)]
    public void A_wall_stops_a_body_but_does_not_hold_it_up(float force)
    {
        yard.Floor(Vector3.Zero, 40, 20);
        for (int row = 0; row < 6; row++)
            yard.Add(new BoxCollider { Size = new(40, 0.5f, 0.1f) }, new(0, 0.25f + row * 0.5f, 1.05f));
        var rider = yard.Rider(new(0, 2, 0));
        rider.Push = new(RidingForce, 0, force);

        float fall = yard.Host.WaitUntil(() => rider.Position.Y < 0.02f);
        yard.Host.Wait(1);

        Assert.Equal(MathF.Sqrt(2 * 2 / 9.81f), fall, 0.04f);
        Assert.InRange(rider.Path.Max(step => step.Position.Z), 0.87f, 0.9f);
        Assert.Equal(3, rider.Body.Velocity.X, 0.02f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_is_drawn_at_an_even_pace_at_any_frame_rate(float frameRate)
    {
        yard.Host.FrameRate = frameRate;
        yard.Floor(Vector3.Zero, 4, 40);
        var rider = yard.Rider(new(0, Clearance, 0));
        rider.Push = new(0, 0, RidingForce);
        yard.Host.Wait(1);

        for (int frame = 0; frame < 50; frame++)
        {
            float before = rider.Transform.Position.Z;
            yard.Host.Frame();
            Assert.Equal(3, (rider.Transform.Position.Z - before) * frameRate, 0.05f);
        }
    }
}
