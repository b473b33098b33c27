using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zindrel.Engine;

/// <summary>A touch of a dynamic body and a solid collider, as one of the two sees it.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point);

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

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    internal override bool HasFlatTop => true;

    private protected override Vector3 Extent => Size;

    private protected override RigidBodyShape CreateShape(Vector3 size) => new BoxShape(size);
}

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    private protected override Vector3 Extent => new(2 * Radius);

    private protected override RigidBodyShape CreateShape(Vector3 size) => new SphereShape(size.X / 2);
}

/// <summary>A disc or a post along the local y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public required float Radius { get; init; }

    public required float Height { get; init; }

    internal override bool HasFlatTop => true;

    private protected override Vector3 Extent => new(2 * Radius, Height, 2 * Radius);

    private protected override RigidBodyShape CreateShape(Vector3 size) => new CylinderShape(size.Y, size.X / 2);
}

/// <summary>A capsule along the local y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    public required float Height { get; init; }

    private protected override Vector3 Extent => new(2 * Radius, Height, 2 * Radius);

    private protected override RigidBodyShape CreateShape(Vector3 size) =>
        new CapsuleShape(size.X / 2, size.Y - size.X);
}
