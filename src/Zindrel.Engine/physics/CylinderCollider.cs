using Jitter2.Collision.Shapes;

namespace Zindrel.Engine;

/// <summary>A disc or a post along the local y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public required float Radius { get; init; }

    public required float Height { get; init; }

    internal override bool HasFlatTop => true;

    private protected override Vector3 Extent => new(2 * Radius, Height, 2 * Radius);

    private protected override RigidBodyShape CreateShape(Vector3 size) => new CylinderShape(size.Y, size.X / 2);
}
