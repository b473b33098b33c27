using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>A frame across the road for something to hang from, reaching down past the deck.</summary>
    public static void Gantry(Meshes meshes, Theme theme, float span, float height)
    {
        const float Thickness = 0.16f, Below = -0.42f;
        var mesh = meshes.Lit;
        var beam = new Vector3(span + Thickness, Thickness, Thickness * 1.3f);
        foreach (float y in (ReadOnlySpan<float>)[Below, height + Thickness / 2])
            mesh.Box(new Vector3(0, y, 0), beam, theme.Structure, bevel: 0.03f);
        mesh.Mirrored(() => mesh
            .Cylinder(new Vector3(span / 2, Below, 0), new Vector3(span / 2, height, 0), 0.06f,
                theme.Structure, sides: 8)
            .Sphere(new Vector3(span / 2, height + Thickness + 0.06f, 0), 0.11f, theme.Accent, sides: 8));
    }

    /// <summary>
    /// The wall behind a fan, centred on the origin: panels between pillars, with arrows that point up it.
    /// </summary>
    public static void FanWall(Meshes meshes, Theme theme, Vector3 size)
    {
        var mesh = meshes.Lit;
        mesh.Box(Vector3.Zero, size, theme.Structure);
        mesh.Mirrored(() => mesh.Box(
            new Vector3(size.X / 2 - 0.06f, 0, -0.01f), new Vector3(0.16f, size.Y, size.Z + 0.04f),
            theme.Accent, bevel: 0.03f));

        var panel = Color.Lerp(theme.Structure, Paint.Ink, 0.65f);
        float height = size.Y - Theme.DeckThickness;
        foreach (var cell in PropShapes.Grid(0, height, 0.55f))
        {
            using var _ = mesh.At(new Vector3(0, cell.Z + Theme.DeckThickness / 2, -size.Z / 2 - 0.004f));
            mesh.Quad(Vector3.Zero, Vector3.UnitX * (size.X - 0.44f), Vector3.UnitY * 0.42f, panel);
            mesh.Mirrored(() => mesh.Face(-Vector3.UnitZ, Paint.Cyan.Lighter(0.4f),
                new(0, 0.16f, -0.004f), new(0.4f, -0.04f, -0.004f),
                new(0.4f, -0.17f, -0.004f), new(0, 0.03f, -0.004f)));
        }
    }

    /// <summary>An arm from under the road, out along x to the given distance, that something stands on.</summary>
    public static void Bracket(MeshBuilder mesh, Theme theme, float reach) => mesh
        .Box(new Vector3(reach / 2, -0.2f, 0), new Vector3(MathF.Abs(reach), 0.14f, 0.18f),
            theme.Structure, bevel: 0.03f)
        .Cylinder(new Vector3(reach, -0.3f, 0), new Vector3(reach, -0.002f, 0), 0.13f, theme.Accent, endRadius: 0.2f);

    /// <summary>
    /// The pair of rods that a platform runs on, each the given offset from the way between two points.
    /// </summary>
    public static void Rails(Meshes meshes, Theme theme, Vector3 from, Vector3 to, Vector3 offset)
    {
        foreach (var side in (ReadOnlySpan<Vector3>)[offset, -offset])
        {
            theme.DrawRail(meshes, from + side, to + side);
            meshes.Lit
                .Sphere(from + side, 0.09f, theme.Accent, sides: 6)
                .Sphere(to + side, 0.09f, theme.Accent, sides: 6);
        }
    }

    /// <summary>A floor in four shards, with its top at y = 0, that plainly will not hold for long.</summary>
    public static void LooseTile(Meshes meshes, Theme theme, float width, float length, int seed)
    {
        const float Thickness = 0.14f, Crack = 0.045f, Rim = 0.05f;
        var finish = theme.Shards;
        var dice = new Random(seed);
        float Wobble(float span) => (dice.NextSingle() - 0.5f) * span * 0.4f;
        float x = width / 2, z = length / 2;
        var hub = new Vector2(Wobble(width), Wobble(length));
        Vector2[] corners = [new(-x, -z), new(x, -z), new(x, z), new(-x, z)];
        Vector2[] breaks =
            [new(Wobble(width), -z), new(x, Wobble(length)), new(Wobble(width), z), new(-x, Wobble(length))];

        for (int i = 0; i < corners.Length; i++)
        {
            Vector2[] shard = [corners[i], breaks[i], hub, breaks[(i + 3) % 4]];
            var middle = shard.Aggregate(Vector2.Add) / shard.Length;
            Vector2[] Inset(float by) => [.. shard.Select(p => p + Vector2.Normalize(middle - p) * by)];
            var (rim, face) = (Inset(Crack), Inset(Crack + Rim));
            using (meshes.Lit.At(new Vector3(0, -Thickness / 2 - 0.01f, 0), new Vector3(90, 0, 0)))
                meshes.Lit.Extrude(rim, Thickness, finish.Rim, finish.Rim.Darker(0.45f));

            // Facets of slightly different shades run to the middle, like the stress marks of a break.
            for (int side = 0; side < shard.Length; side++)
            {
                Vector3 from = Flat(face[side]), to = Flat(face.Cycle(side + 1));
                var shade = finish.Face.Darker(0.06f * ((side + i) % 4));
                meshes.Lit.Face(Vector3.UnitY, shade, from, to, Flat(middle));
                (finish.RimGlows ? meshes.Glowing : meshes.Lit).Face(
                    Vector3.UnitY, finish.Rim, Flat(rim[side]), Flat(rim.Cycle(side + 1)), to, from);
            }
        }

        static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);
    }
}
