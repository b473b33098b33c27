/*
 * Checks which contacts bodies and triggers report, and what rays and ignored layers do, with a
 * rider on a wide floor. The constructor builds both; a test adds walls or triggers, pushes, moves
 * or switches something, runs the yard's Host and compares the recorded names. The lists are not
 * cleared within a test, so later expectations repeat the earlier entries, usually beginning with
 * the rider's first touch of the floor.
 */
using static Zindrel.Tests.PhysicsYard;

namespace Zindrel.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly PhysicsYard yard = new();
    private readonly SceneObject floor;
    private readonly TestRider rider;

    public ContactTests()
    {
        floor = yard.Floor(Vector3.Zero, 40, 200);
        rider = yard.Rider(new(0, Clearance, 0));
    }

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_collision_is_reported_once_for_each_touch()
    {
        yard.Add(new BoxCollider { Size = new(4, 4, 1) }, new(0, 0, 2), name: "Wall");
        rider.Push = new(0, 0, TestRider.RidingForce);
        yard.Host.Wait(2);
        // The rider is still pressed against the wall after two seconds, yet the wall is listed
        // once.
        Assert.Equal(["hit Floor", "hit Wall"], rider.Contacts);

        // The hop leaves the floor but not the wall, which reaches up to 2, so only the landing is
        // a new touch.
        rider.Body.AddVelocity(new(0, 3.5f, 0));
        yard.Host.Wait(2);
        Assert.Equal(["hit Floor", "hit Wall", "hit Floor"], rider.Contacts);
    }

    [Fact]
    public void A_trigger_tells_both_sides_of_a_passing_body_and_ignores_the_floor()
    {
        var listener = Trigger("Gate", z: 2).Add(new TriggerListener());
        rider.Push = new(0, 0, TestRider.RidingForce);
        yard.Host.Wait(2);

        Assert.Equal(["hit Floor", "enter Gate", "exit Gate"], rider.Contacts);
        Assert.Equal(["enter Rider", "exit Rider"], listener.Calls);
        // Stays come once a physics step, so this is about 0.4 seconds inside the gate.
        Assert.InRange(rider.TriggerStays, 19, 22);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_either_side_off_sends_no_exit_and_switching_it_on_enters_anew(bool isRider)
    {
        var volume = Trigger("Volume", z: 0);
        var listener = volume.Add(new TriggerListener());
        var switched = isRider ? rider.Object : volume;
        yard.Host.Wait(0.1f);
        switched.SetActive(false);
        yard.Host.Wait(0.1f);
        switched.SetActive(true);
        yard.Host.Wait(0.1f);

        // Two enters with no exit between them: whoever counts bodies inside a trigger cannot rely
        // on pairs when something is switched off.
        Assert.Equal(["enter Rider", "enter Rider"], listener.Calls);
    }

    [Fact]
    public void A_trigger_that_is_moved_meets_a_body_that_stands_still()
    {
        // Slides from z 3 to -3 in the two seconds, passing through the rider, which nothing
        // pushes.
        Move(Trigger("Ghost", z: 3), (transform, time) => transform.Position = new(0, 0, 3 - 3 * time));
        yard.Host.Wait(2);

        Assert.Equal(["hit Floor", "enter Ghost", "exit Ghost"], rider.Contacts);
    }

    [Fact]
    public void Ignored_layers_pass_through_solids_and_triggers_alike()
    {
        // The floor and the trigger share layer 6, so ignoring one pair of layers covers both.
        floor.Layer = Trigger("Volume", z: 0).Layer = 6;
        rider.Object.Layer = 7;
        Physics.IgnoreLayerCollision(6, 7, true);
        yard.Host.Wait(0.5f);
        Assert.Empty(rider.Contacts);
        // Nothing holds the rider: half a second of free fall is about 9.81 × 0.5² / 2 = 1.2.
        Assert.InRange(rider.Position.Y, -2, -1);

        Physics.IgnoreLayerCollision(6, 7, false);
        rider.Transform.Position = new(0, 0.2f, 0);
        yard.Host.Wait(0.5f);
        // Sorted, so it does not matter which of the two is met first.
        Assert.Equal(["enter Volume", "hit Floor"], rider.Contacts.Order());
    }

    [Fact]
    public void A_body_that_is_put_somewhere_else_meets_nothing_on_the_way()
    {
        yard.Add(new BoxCollider { Size = new(4, 4, 1) }, new(0, 0, 2), name: "Wall");
        yard.Host.Wait(0.5f);
        // The wall fills z 1.5 to 2.5, so a body swept from 0 to 10 would hit it.
        rider.Transform.Position = new(0, Clearance, 10);
        yard.Host.Frame();

        Assert.Equal(10, rider.Transform.Position.Z, 0.001f);
        Assert.Equal(["hit Floor"], rider.Contacts);
    }

    [Theory]
    [InlineData(0.05f, 0.05f)]
    [InlineData(-0.05f, 0f)]
    [InlineData(0.12f, null)]
    public void A_ray_finds_the_floor_within_its_length_even_from_inside(float height, float? distance)
    {
        floor.Layer = Trigger("Volume", z: 0).Layer = 6;
        var origin = new Vector3(0, height, 0);
        // The ray is 0.11 long and the floor's top is at 0: from 0.05 it travels 0.05, from inside
        // the floor 0, and from 0.12 it falls short. The trigger on the same layer must not stop
        // it.
        var hit = Physics.Raycast(origin, -Vector3.UnitY, 0.11f, LayerMask.Of(6));

        Assert.Equal(distance, hit is { } found ? MathF.Round(found.Distance, 3) : null);
        Assert.Equal(distance is null ? null : floor, hit?.Collider.Object);
        Assert.Null(Physics.Raycast(origin, -Vector3.UnitY, 0.11f, LayerMask.Of(5)));
        // Holds for all three heights, since each origin is already inside the trigger.
        Assert.True(Physics.RayMeetsTrigger(origin, -Vector3.UnitY, 0.11f, LayerMask.Of(6)));
    }

    [Fact]
    public void Steps_allocate_nothing()
    {
        // Large enough to hold the whole scene, so trigger contacts are part of the measured
        // steps, as are the turning disc and a ray in each step.
        yard.Add(new BoxCollider { Size = new(50), IsTrigger = true }, Vector3.Zero);
        Move(yard.Disc(new(3, 0.1f, 0), 1), (transform, time) => transform.EulerAngles = new(0, 90 * time, 0));
        void FeelGround() => Physics.Raycast(rider.Position, -Vector3.UnitY, 1, LayerMask.Of(0));
        rider.Object.Add(new Probe { Stepped = FeelGround });
        rider.Push = new(0, 0, TestRider.RidingForce);
        // A warm-up: what the first steps allocate once, such as growing lists, must not count
        // below.
        yard.Host.Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        yard.Host.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The cube is centred at height 0 and reaches up to 0.5, so a rider standing on the floor at
    /// this z is inside it.
    /// </summary>
    private SceneObject Trigger(string name, float z) =>
        yard.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true }, new(0, 0, z), name: name);

    private sealed class TriggerListener : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Object}");

        protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Object}");
    }
}
