/*
 * Checks that closed shapes have no holes and face outward, by comparing the volume that their
 * triangles enclose with a known one. The names in Shapes feed the theory, which looks up the
 * drawing, builds it away from the origin together with its mirror image, and sums signed volumes
 * over the index list.
 */
namespace Zindrel.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>Each closed shape with the volume that it should enclose.</summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3), Paint), 6),
        ["bevelled box"] = (b => b.Box(Vector3.One, new(1, 2, 3), Paint, bevel: 0.1f), 5.88f),
        ["plate"] = (b => b.Extrude([new(0, 0), new(0, 2), new(3, 0)], 0.5f, Paint), 1.5f),
        ["sphere"] = (b => b.Sphere(Vector3.One, 1, Paint, 48), 4.19f),
        ["faceted ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(1, 2, 0.5f), Paint, 48, faceted: true), 4.19f),
        ["cylinder"] = (b => b.Cylinder(Vector3.Zero, new(0, -2, 0), 1, Paint, 48), 6.28f),
        ["cone"] = (b => b.Cone(Vector3.Zero, new(2, 1, 2), 1, Paint, 48), 3.14f),
        ["capsule"] = (b => b.Capsule(Vector3.Zero, Vector3.UnitZ, 1, Paint, 48), 7.33f),
        ["torus"] = (b => b.Torus(Vector3.One, 2, 0.5f, Paint, 48, 48), 9.87f),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_closed_shape_has_no_hole_and_faces_outward_also_when_mirrored(string name)
    {
        var (draw, volume) = Shapes[name];
        var mesh = MeshBuilder.Make(builder => builder.Mirrored(() =>
        {
            using (builder.At(new(7, 8, 9), new(20, 30, 40)))
                draw(builder);
        }));

        // Far from the origin, a missing or reversed triangle throws the sum of signed volumes far off.
        float enclosed = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 Corner(int offset) => mesh.Vertices[mesh.Indices[i + offset]].Position;
            // Adds the signed volume of the tetrahedron between the origin and this triangle. The
            // winding decides the sign, so a triangle facing inward is subtracted.
            enclosed += Vector3.Dot(Corner(0), Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0))) / 6;
        }

        // The shape and its image count once each, so the box gives 12. An image with unreversed
        // winding would cancel the shape to about 0. The one per cent leaves room for curves made
        // of 48 flat segments.
        Assert.Equal(2 * volume, enclosed, 2 * volume * 0.01f);
    }
}
