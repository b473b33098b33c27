/*
 * An immutable box for overlap tests and for growing around points or other boxes; each operation
 * returns a new value.
 */
namespace Zindrel.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first point included becomes both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that merely share a face count as touching.
    /// </summary>
    public bool Touches(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The aligned box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each world axis sums the absolute share of the three local sides. A size of (2, 1, 4)
        // turned 90 degrees about y becomes (4, 1, 2).
        var size = Size;
        return Around(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X +
            Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y +
            Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z);
    }
}
