/*
 * Gives a ball as a cubic extent and takes its radius back from half the X size.
 */
using Jitter2.Collision.Shapes;

namespace Zindrel.Engine;

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    private protected override Vector3 Extent => new(2 * Radius);

    private protected override RigidBodyShape CreateShape(Vector3 size) => new SphereShape(size.X / 2);
}
