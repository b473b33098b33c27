using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zindrel.Engine;

/// <summary>
/// A solid shape or a trigger volume that follows its transform. Its size is taken when it is enabled. One that
/// moves has the velocity of its motion, so that it pushes and carries.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; init; }

    public bool IsTrigger { get; init; }

    /// <summary>A box around the collider, in world space.</summary>
    public Bounds Bounds => Bounds.Around(Center, Extent).Transformed(Transform.LocalToWorld);

    public Vector3 WorldCenter => Transform.ToWorld(Center);

    internal RigidBodyShape Shape { get; private set; } = null!;

    /// <summary>The library's holder of an enabled solid collider's shape.</summary>
    internal RigidBody? Native { get; set; }

    /// <summary>Set once the collider has been seen to move.</summary>
    internal ColliderMotion? Motion { get; set; }

    /// <summary>Where a trigger was when it last moved.</summary>
    internal Bounds KnownBounds { get; set; }

    /// <summary>Whether the local up axis is the normal of a face that can be ridden on.</summary>
    internal virtual bool HasFlatTop => false;

    /// <summary>Which way is off the top for a body right over a point of it: away from the middle.</summary>
    internal virtual Vector3 WayOffTheTop(Vector3 point) => point - WorldCenter;

    /// <summary>The size of a box around the shape, in local space.</summary>
    private protected abstract Vector3 Extent { get; }

    private protected abstract RigidBodyShape CreateShape(Vector3 size);

    protected sealed override void OnEnable()
    {
        Shape = CreateShape(Vector3.Max(Vector3.Abs(Extent * Transform.Scale), new Vector3(0.001f)));
        Physics.Simulation.Add(this);
        Transform.Moved += OnMoved;
    }

    protected sealed override void OnDisable()
    {
        Transform.Moved -= OnMoved;
        Physics.Simulation.Remove(this);
    }

    private void OnMoved() => Physics.Simulation.NoteMoved(this);
}
