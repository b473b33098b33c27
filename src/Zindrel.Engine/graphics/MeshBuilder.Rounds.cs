namespace Zindrel.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Where a lathe's profile bends more than this cosine allows, the edge stays sharp.</summary>
    private const float CreaseCosine = 0.6f;

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. The outside is on the profile's right, so a
    /// closed shape runs from its bottom to its top. <paramref name="paint"/> colours each (side, band) on its own.
    /// </summary>
    public MeshBuilder Lathe(
        ReadOnlySpan<Vector2> profile,
        Color color,
        int sides = 12,
        bool faceted = false,
        Func<int, int, Color>? paint = null)
    {
        for (int band = 0; band + 1 < profile.Length; band++)
        {
            var (low, high) = (profile[band], profile[band + 1]);
            var normal = BandNormal(profile, band);
            var lowNormal = faceted ? normal : Blended(normal, BandNormal(profile, band - 1));
            var highNormal = faceted ? normal : Blended(normal, BandNormal(profile, band + 1));
            int edge = -1;
            for (int side = 0; side < sides; side++)
            {
                var shade = paint?.Invoke(side, band) ?? color;
                if (edge < 0 || faceted || paint is not null)
                    edge = Edge(side, faceted ? side + 0.5f : side, shade);
                int next = Edge(side + 1, faceted ? side + 0.5f : side + 1, shade);
                AddQuad(edge, edge + 1, next + 1, next);
                edge = next;
            }

            int Edge(int side, float facing, Color shade)
            {
                float u = (float)side / sides;
                int first = AddVertex(Turned(low, side), Turned(lowNormal, facing), shade, new Vector2(u, low.Y));
                AddVertex(Turned(high, side), Turned(highNormal, facing), shade, new Vector2(u, high.Y));
                return first;
            }
        }

        return this;

        Vector3 Turned(Vector2 point, float side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            return new Vector3(point.X * sin, point.Y, point.X * cos);
        }

        static Vector2 Blended(Vector2 own, Vector2 neighbour) =>
            Vector2.Dot(own, neighbour) > CreaseCosine ? own + neighbour : own;
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 12) =>
        Ellipsoid(center, new Vector3(radius), color, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 12, bool faceted = false)
    {
        using (At(center, scale: radii))
            return Lathe(Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 2 / 3)), color, sides, faceted);
    }

    /// <summary>A closed cylinder between two points; with an end radius, a cone or a tapering one.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, Color color, int sides = 10, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to);
        using (Along(from, to))
            return Lathe([new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)], color, sides);
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 10) =>
        Cylinder(foot, tip, radius, color, sides, endRadius: 0);

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8)
    {
        var end = new Vector2(0, Vector3.Distance(from, to));
        int steps = Math.Max(2, sides / 4);
        Vector2[] profile = [.. Arc(Vector2.Zero, radius, -90, 0, steps), .. Arc(end, radius, 0, 90, steps)];
        using (Along(from, to))
            return Lathe(profile, color, sides);
    }

    /// <summary>A ring lying flat around the y axis.</summary>
    public MeshBuilder Torus(
        Vector3 center, float radius, float thickness, Color color, int sides = 16, int tubeSides = 8)
    {
        using (At(center))
            return Lathe(Arc(new Vector2(radius, 0), thickness, -180, 180, tubeSides), color, sides);
    }

    /// <summary>Points on a circle, counter-clockwise for rising degrees: a piece of a profile or an outline.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = center + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>A frame at one point whose y axis aims at another.</summary>
    public Scope Along(Vector3 from, Vector3 to) => In(
        Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90, 0, 0))
        * Matrix4x4.CreateTranslation(from));

    private static Vector2 BandNormal(ReadOnlySpan<Vector2> profile, int band)
    {
        if (band < 0 || band + 1 >= profile.Length || profile[band] == profile[band + 1])
            return Vector2.Zero;
        var along = Vector2.Normalize(profile[band + 1] - profile[band]);
        return new Vector2(along.Y, -along.X);
    }
}
