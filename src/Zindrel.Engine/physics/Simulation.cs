/*
 * Sorts colliders into three kinds: triggers go to their own list, a capsule whose object has a
 * Body becomes a DynamicBody, and the rest become static bodies in the library's world. NoteMoved
 * queues moved colliders, and CatchUp carries their new places over and lets bodies follow their
 * floors. A step catches up, measures the movers, steps the bodies and reports contacts, in that
 * order.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zindrel.Engine;

/// <summary>
/// The physics world. The library holds the solid shapes and answers what is near, how far and along which ray; the
/// bodies move themselves, see <see cref="DynamicBody"/>.
/// </summary>
internal sealed partial class Simulation : IDisposable
{
    private readonly World world = new();
    private readonly List<DynamicBody> bodies = [];
    private readonly TriggerVolumes triggers = new();
    private readonly List<Collider> moved = [];
    private readonly List<ColliderMotion> movers = [];
    private readonly List<IDynamicTreeProxy> found = [];
    /// <summary>
    /// Entry a has bit b set when layers a and b ignore each other, which limits layers to 0 to 31.
    /// </summary>
    private readonly int[] ignoredLayers = new int[32];

    public Simulation() => isInRayMask = proxy => rayMask.Contains(ColliderOf(proxy).Object.Layer);

    public double LastFrameTime { get; set; }

    public int ColliderCount { get; private set; }

    public void Dispose() => world.Dispose();

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        // Both entries are written, so CanTouch gives the same answer either way round: ignoring 2
        // and 5 sets bit 5 in entry 2 and bit 2 in entry 5.
        ignoredLayers[a] = ignore ? ignoredLayers[a] | (1 << b) : ignoredLayers[a] & ~(1 << b);
        ignoredLayers[b] = ignore ? ignoredLayers[b] | (1 << a) : ignoredLayers[b] & ~(1 << a);
    }

    public void Add(Collider collider)
    {
        ColliderCount++;
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
            Place(collider);
        }
        else if (collider is CapsuleCollider capsule && collider.Object.Find<Body>() is { } body)
        {
            // Such a capsule gets no native body, so neither FindSolids nor Raycast can find it.
            bodies.Add(new DynamicBody(body, capsule));
        }
        else
        {
            var native = collider.Native = world.CreateRigidBody();
            (native.Tag, native.MotionType) = (collider, MotionType.Static);
            Place(collider);
            native.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>A collider that is switched off leaves without a trigger exit.</summary>
    public void Remove(Collider collider)
    {
        ColliderCount--;
        // Without a native body it is a trigger or a simulated capsule; for the capsule, the list
        // removal finds nothing and does no harm.
        if (collider.Native is { } native)
            world.Remove(native);
        else
            triggers.Remove(collider);
        if (collider.Motion is { } motion)
            movers.Remove(motion);
        (collider.Native, collider.Motion) = (null, null);
        bodies.RemoveAll(body => body.Collider == collider);
        // The other bodies must drop it too, or they would go on following it as a floor or
        // testing it as a trigger.
        bodies.ForEach(body => body.Forget(collider));
    }

    public void LiftOff(Body body) => bodies.Find(simulated => simulated.Collider.Object == body.Object)?.LeaveFloor();

    public void NoteMoved(Collider collider)
    {
        moved.Add(collider);
        // Only a solid that has been moved gets a motion, made once, so still scenery costs
        // nothing in the per-step loops.
        if (collider is { Native: not null, Motion: null })
            movers.Add(collider.Motion = new ColliderMotion(collider));
    }

    /// <summary>Brings the colliders that have been moved up to date, and with them whoever stands on one.</summary>
    public void CatchUp()
    {
        foreach (var collider in moved)
            Place(collider);
        moved.Clear();
        foreach (var body in bodies)
            body.FollowFloor();
    }

    public void NoteStepStart()
    {
        CatchUp();
        foreach (var mover in movers)
            mover.NoteStepStart();
    }

    public void Step()
    {
        CatchUp();
        // Measured before the bodies step, because landing and sliding read the velocities of what
        // they touch.
        foreach (var mover in movers)
            mover.Measure(LastFrameTime);
        foreach (var body in bodies)
            body.Step(this);
        ReportContacts();
    }

    /// <summary>Lists the solid colliders that may reach into a box and that a body does not pass through.</summary>
    public void FindSolids(Bounds reach, Collider body, List<Collider> solids)
    {
        solids.Clear();
        found.Clear();
        world.DynamicTree.Query(found, new JBoundingBox(reach.Min, reach.Max));
        foreach (var proxy in found)
        {
            // The tree query goes by boxes, so a solid listed here may still be clear of the body;
            // the caller measures the gap.
            if (CanTouch(body, ColliderOf(proxy)))
                solids.Add(ColliderOf(proxy));
        }
    }

    /// <summary>
    /// Relies on Add having put the collider in the native body's Tag.
    /// </summary>
    private static Collider ColliderOf(IDynamicTreeProxy proxy) => (Collider)((RigidBodyShape)proxy).RigidBody!.Tag!;

    private void Place(Collider collider)
    {
        if (collider.Native is { } native)
            (native.Position, native.Orientation) = (collider.WorldCenter, collider.Transform.Rotation);
        else
            triggers.NoteBounds(collider);
    }

    private bool CanTouch(Collider a, Collider b) => (ignoredLayers[a.Object.Layer] & (1 << b.Object.Layer)) == 0;
}
