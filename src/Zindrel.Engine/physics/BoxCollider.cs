using Jitter2.Collision.Shapes;

namespace Zindrel.Engine;

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    internal override bool HasFlatTop => true;

    private protected override Vector3 Extent => Size;

    private protected override RigidBodyShape CreateShape(Vector3 size) => new BoxShape(size);
}
