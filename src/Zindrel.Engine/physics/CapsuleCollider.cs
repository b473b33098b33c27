using Jitter2.Collision.Shapes;

namespace Zindrel.Engine;

/// <summary>A capsule along the local y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    public required float Height { get; init; }

    private protected override Vector3 Extent => new(2 * Radius, Height, 2 * Radius);

    private protected override RigidBodyShape CreateShape(Vector3 size) =>
        new CapsuleShape(size.X / 2, size.Y - size.X);
}
