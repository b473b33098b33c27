/*
 * Builds three plants out of simple solids, in a mesh that the caller owns. Each method opens a
 * frame at the plant's foot, scaled by its height, so the numbers inside are fractions of that
 * height; `using` closes the frame again on return. `Tree` also draws from the caller's dice, so
 * it shifts whatever random numbers come after it.
 */
using Zindrel.Content.Models;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>Plants, each with its foot at the point given.</summary>
internal static class Plants
{
    private static readonly Color Bark = Hex(0x96603c);

    public static void Tree(MeshBuilder mesh, Random dice, Vector3 foot, float height, Color shade, Color leaf)
    {
        using var frame = mesh.At(foot, scale: new Vector3(height));
        mesh.Lathe([new(0.09f, 0), new(0.055f, 0.12f), new(0.05f, 0.45f)], Bark, 5);
        // The middle is at 0.7 and the upright radius is 0.3, so the crown tops out at 1, the full
        // height.
        mesh.Puff(new Vector3(0, 0.7f, 0), new Vector3(0.32f, 0.3f, 0.32f), shade, leaf);
        foreach (var bough in dice.Around(2, 0.24f, 0.52f))
            mesh.Puff(bough, new Vector3(0.23f, 0.2f, 0.23f), shade, leaf, 7);
    }

    /// <summary>A fir in three tiers, whose upper halves have a colour of their own: new growth, or snow.</summary>
    public static void Fir(MeshBuilder mesh, Vector3 foot, float height, Color needles, Color tips)
    {
        using var frame = mesh.At(foot, scale: new Vector3(height));
        mesh.Rod(Vector3.Zero, new Vector3(0, 0.2f, 0), 0.05f, Bark);
        // Two levels at one height, as at 0.66, make a flat ledge under a tier. The radius of 0 at
        // each end closes the solid, and the colour of the last level is not read.
        mesh.Turned(
            7, new(0, 1, tips), new(0.1f, 0.82f, needles), new(0.18f, 0.66f, needles), new(0.1f, 0.66f, tips),
            new(0.18f, 0.54f, needles), new(0.26f, 0.41f, needles), new(0.16f, 0.41f, tips), new(0.25f, 0.29f, needles),
            new(0.34f, 0.15f, needles), new(0, 0.15f, needles));
    }

    /// <summary>A big daisy that looks up and towards -z.</summary>
    public static void Flower(MeshBuilder mesh, Vector3 foot, float height, Color petals)
    {
        using var frame = mesh.At(foot, scale: new Vector3(height));
        mesh.Rod(Vector3.Zero, Vector3.UnitY, 0.04f, Hex(0x3f9e3c), 3);
        // This frame nests in the first, so its sizes are fractions of the height too, and it
        // closes first.
        using var head = mesh.At(new Vector3(0, 1, -0.03f), new Vector3(-55, 0, 0));
        mesh.Lathe([new(0, -0.1f), new(0.14f, 0), new(0, 0.1f)], Hex(0xffb62e), 5);
        mesh.Around(6, _ => mesh.Face(
            Vector3.UnitY, petals, Vector3.Zero, new(-0.16f, 0.02f, 0.3f), new(0, 0.03f, 0.45f),
            new(0.16f, 0.02f, 0.3f)));
    }
}
