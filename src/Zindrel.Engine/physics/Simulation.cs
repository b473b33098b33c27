using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zindrel.Engine;

/// <summary>The physics world: keeps the library's bodies in line with the colliders, and steps them.</summary>
internal sealed partial class Simulation : IDisposable
{
    /// <summary>Falling faster than this, a body looks ahead for the floor so as not to sink into it.</summary>
    private const float FastFall = 1.5f;

    private readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        EnableAuxiliaryContactPoints = false,
        PersistentContactManifold = false,
        CcdVelocityThreshold = FastFall,
        Gravity = JVector.Zero,
    };

    private readonly List<DynamicBody> bodies = [];
    private readonly List<Collider> triggers = [];
    private readonly HashSet<Collider> movedTriggers = [];
    private readonly List<ColliderMotion> movers = [];
    private readonly int[] ignoredLayers = new int[32];

    public Simulation()
    {
        world.BroadPhaseFilter = this;
        world.NarrowPhaseFilter = this;
        isInRayMask = proxy => ColliderOf(proxy) is { } collider && rayMask.Contains(collider.Object.Layer);
    }

    public double LastFrameTime { get; set; }

    public int ColliderCount { get; private set; }

    public void Dispose() => world.Dispose();

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        ignoredLayers[a] = ignore ? ignoredLayers[a] | (1 << b) : ignoredLayers[a] & ~(1 << b);
        ignoredLayers[b] = ignore ? ignoredLayers[b] | (1 << a) : ignoredLayers[b] & ~(1 << a);
        foreach (var body in bodies)
            body.Native.ClearContactCache();
    }

    public void Add(Collider collider)
    {
        ColliderCount++;
        if (collider.IsTrigger)
        {
            collider.KnownBounds = collider.Bounds;
            triggers.Add(collider);
            return;
        }

        var native = collider.Native = world.CreateRigidBody();
        native.Tag = collider;
        native.Friction = 0;
        native.Damping = (0, 0);
        native.Position = collider.WorldCenter;
        if (collider.Object.Find<Body>() is { } body)
        {
            native.SetMassInertia(JSymmetricMatrix.Zero, 1 / body.Mass, setAsInverse: true);
            bodies.Add(new DynamicBody(body, collider, native));
        }
        else
        {
            native.Orientation = collider.Transform.Rotation;
            native.MotionType = MotionType.Static;
        }

        native.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>A collider that is switched off leaves without a trigger exit.</summary>
    public void Remove(Collider collider)
    {
        ColliderCount--;
        if (collider.Native is { } native)
            world.Remove(native);
        else
            triggers.Remove(collider);
        if (collider.Motion is { } motion)
            movers.Remove(motion);
        (collider.Native, collider.Motion) = (null, null);
        movedTriggers.Remove(collider);
        bodies.RemoveAll(body => body.Collider == collider);
        bodies.ForEach(body => body.Forget(collider));
    }

    public void NoteMoved(Collider collider)
    {
        if (collider.IsTrigger)
        {
            movedTriggers.Add(collider);
        }
        else if (collider is { Motion: null, Native.MotionType: MotionType.Static })
        {
            collider.Native.MotionType = MotionType.Kinematic;
            movers.Add(collider.Motion = new ColliderMotion(collider));
        }
    }

    public void NoteStepStart()
    {
        foreach (var mover in movers)
            mover.NoteStepStart();
    }

    public void Step()
    {
        foreach (var mover in movers)
            mover.Drive(mover.Collider.Native!, LastFrameTime);
        foreach (var body in bodies)
            body.BeginStep(FastFall);

        world.Step(GameTime.StepLength, multiThread: false);

        foreach (var body in bodies)
            body.EndStep();
        ReportContacts();
    }

    private static Collider? ColliderOf(IDynamicTreeProxy proxy) =>
        (proxy as Jitter2.Collision.Shapes.RigidBodyShape)?.RigidBody?.Tag as Collider;

    private bool CanTouch(Collider a, Collider b) => (ignoredLayers[a.Object.Layer] & (1 << b.Object.Layer)) == 0;
}
