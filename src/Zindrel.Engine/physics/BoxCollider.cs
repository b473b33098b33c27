/*
 * A box-shaped collider whose flat top lets Contact treat near-upright normals as the face's own
 * and ask which way leads off it.
 */
using Jitter2.Collision.Shapes;

namespace Zindrel.Engine;

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    internal override bool HasFlatTop => true;

    private protected override Vector3 Extent => Size;

    /// <summary>Toward the nearest side, which across a long bar is not away from its middle.</summary>
    internal override Vector3 WayOffTheTop(Vector3 point)
    {
        // Scaled to world lengths before comparing. With halves of 5 and 0.5, a point at x 3, z
        // 0.2 is 2 and 0.3 from the sides, so the way is along z.
        var (local, half) = ((Transform.ToLocal(point) - Center) * Transform.Scale, Size * Transform.Scale / 2);
        var way = half.X - MathF.Abs(local.X) < half.Z - MathF.Abs(local.Z)
            ? new Vector3(MathF.CopySign(1, local.X), 0, 0)
            : new Vector3(0, 0, MathF.CopySign(1, local.Z));
        return Transform.Rotation.Rotate(way);
    }

    private protected override RigidBodyShape CreateShape(Vector3 size) => new BoxShape(size);
}
