using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zindrel.Engine;

/// <summary>How an upright capsule lies against a solid collider.</summary>
/// <param name="Other">The solid collider.</param>
/// <param name="Point">The nearest point of the collider.</param>
/// <param name="Normal">The way out of the collider.</param>
/// <param name="Depth">How far the two overlap; below 0, how far they are apart.</param>
/// <param name="Slant">The way out as measured, where a top face's normal may stand in for it as the normal.</param>
/// <param name="Outward">
/// Level, and from the nearest point toward the capsule's axis: off the face past an edge, but back onto a sloped face
/// for a capsule that leans on a ramp's top short of it. Where the capsule stands right over that point, the way off
/// the collider's top.
/// </param>
internal readonly record struct Contact(
    Collider Other, Vector3 Point, Vector3 Normal, float Depth, Vector3 Slant, Vector3 Outward)
{
    /// <summary>The least upward part of a normal that still makes a floor: slopes up to 45 degrees.</summary>
    private const float FloorNormalY = 0.7f;

    /// <summary>
    /// A normal this close to a top face's is that face's, so that edges neither trip nor shed a body.
    /// </summary>
    private const float EdgeCosine = 0.85f;

    /// <summary>
    /// The least sideways part of a slant that puts the capsule's axis past a top face: about 0.1 mm. Nearer the face
    /// the capsule stands on it.
    /// </summary>
    private const float RimSine = 1e-3f;

    public bool IsFloor => Normal.Y > FloorNormalY;

    /// <summary>Whether the capsule rests on the rim of a top face with its axis beyond the face.</summary>
    public bool IsOnRim => Other.HasFlatTop && Sideways.Length() > RimSine;

    private Vector3 Sideways => Slant - Other.Transform.Up * Vector3.Dot(Slant, Other.Transform.Up);

    private static Vector3? LevelWay(Vector3 offset)
    {
        offset.Y = 0;
        float length = offset.Length();
        return length > 1e-6f ? offset / length : null;
    }

    public static Contact Between(CapsuleShape capsule, Vector3 center, Collider other)
    {
        // Measuring from the capsule's axis is exact, where a search over its round skin only comes close.
        var (rotation, offset) = (other.Transform.Rotation, other.WorldCenter - center);
        float depth;
        if (NarrowPhase.Distance(
                new Axis(capsule.Length / 2), other.Shape, rotation, offset,
                out _, out var point, out var inward, out float distance))
            depth = capsule.Radius - distance;
        else
            NarrowPhase.Collision(capsule, other.Shape, rotation, offset, out _, out point, out inward, out depth);

        var (normal, up) = (-(Vector3)inward, other.Transform.Up);
        bool isOnTop = other.HasFlatTop && Vector3.Dot(normal, up) > EdgeCosine;
        var outward = LevelWay(-(Vector3)point) ?? LevelWay(other.WayOffTheTop(center)) ?? Vector3.UnitX;
        return new Contact(other, center + (Vector3)point, isOnTop ? up : normal, depth, normal, outward);
    }

    private readonly struct Axis(float halfLength) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = new JVector(0, MathF.CopySign(halfLength, direction.Y), 0);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
