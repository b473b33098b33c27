using Zindrel.Content.Models;
using Zindrel.Content.Roadside;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>
/// Floors that move. Each has its top at y = 0 and nothing above it, since a ferry docks under the road.
/// </summary>
internal static class Platforms
{
    /// <summary>Between two coats of paint: any less, and they flicker when seen from afar.</summary>
    private const float Coat = 0.005f;

    private const float Thickness = 0.24f;

    /// <summary>Planks across two logs, lashed down with rope.</summary>
    public static void Raft(MeshBuilder mesh, Vector2 size, Color plank, Color log, Color rope)
    {
        int planks = (int)MathF.Round(size.Y / 0.3f);
        float pitch = size.Y / planks, x = size.X / 2 - 0.2f, z = size.Y / 2;
        for (int i = 0; i < planks; i++)
        {
            var center = new Vector3(0, -0.06f, (i + 0.5f) * pitch - z);
            var board = new Vector3(size.X - i % 2 * 0.06f, 0.1f, pitch - 0.025f);
            mesh.Box(center, board, plank.Darker(0.2f), top: plank.Lighter(i % 3 * 0.14f));
            mesh.Mirrored(() => mesh.Box(center with { X = x }, new Vector3(0.07f, 0.12f, pitch - 0.008f), rope));
        }

        mesh.Mirrored(() => mesh
            .Cylinder(new Vector3(x, -0.2f, -z), new Vector3(x, -0.2f, z), 0.11f, log, sides: 7)
            .Cylinder(new Vector3(x, -0.2f, -z - 0.012f), new Vector3(x, -0.2f, z + 0.012f), 0.075f, rope, sides: 7));
    }

    /// <summary>Three leaves of biscuit with filling between them.</summary>
    public static void Wafer(MeshBuilder mesh, Vector2 size, Color biscuit, Color filling)
    {
        const float Leaf = 0.05f, Pitch = 0.105f;
        for (int i = 0; i < 3; i++)
            mesh.Box(Vector3.UnitY * (-Leaf / 2 - Coat - i * Pitch), new Vector3(size.X, Leaf, size.Y), biscuit);
        mesh.Box(Vector3.UnitY * (-Leaf / 2 - Pitch), new Vector3(size.X - 0.06f, 2 * Pitch, size.Y - 0.06f), filling);
        foreach (var cell in PropShapes.Grid(size.X - 0.08f, size.Y - 0.08f, 0.26f))
            mesh.Quad(cell, Vector3.UnitX * 0.18f, Vector3.UnitZ * 0.18f, biscuit.Darker(0.2f));
    }

    /// <summary>A pale hull with a lit rim and a lit ring, on four jets.</summary>
    public static void HoverPad(Meshes meshes, Vector2 size, Color hull, Color light)
    {
        var (glow, top) = (meshes.Glowing, -Coat);
        float ring = MathF.Min(size.X, size.Y) * 0.3f;
        meshes.Lit.Tiers(size, Tier.Closing(size, top) with { Color = hull }, new(0.12f, top, hull));
        glow.Tiers(size, new(0.12f, top, light), new(0.03f, top, light), new(0, -0.07f, light));
        meshes.Lit.Tiers(
            size, new(0, -0.07f, hull), new(0.12f, -Thickness, hull.Darker(0.4f)), Tier.Closing(size, -Thickness));
        glow.FlatRing(0, ring * 0.75f, ring, light, sides: 6).FlatRing(0, 0, ring * 0.35f, light, sides: 6);
        foreach (float z in (ReadOnlySpan<float>)[0.3f - size.Y / 2, size.Y / 2 - 0.3f])
        {
            var jet = new Vector3(size.X / 2 - 0.3f, -Thickness, z);
            glow.Mirrored(() => glow.Thorn(jet, jet with { Y = -0.6f }, 0.15f, light.Lighter(0.5f)));
        }
    }

    /// <summary>A flat present with a ribbon and a rosette.</summary>
    public static void Parcel(MeshBuilder mesh, Vector2 size, Color paper, Color ribbon)
    {
        var center = Vector3.UnitY * (-Thickness / 2 - 2 * Coat);
        var box = new Vector3(size.X, Thickness, size.Y);
        var tied = box + new Vector3(0.03f, 2 * Coat, 0.03f);
        mesh.Box(center, box, paper, bevel: 0.02f)
            .Box(center, tied with { X = 0.24f }, ribbon)
            .Box(center, tied with { Z = 0.24f }, ribbon);
        using (mesh.At(Vector3.UnitY * -Coat, new Vector3(90, 0, 0)))
            mesh.Star(Vector3.Zero, 0.4f, White, depth: 2 * Coat);
    }
}
