using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>How far below the deck a trench's floor lies.</summary>
    public const float TrenchDepth = 1.6f;

    /// <summary>
    /// A dark pit along z from the origin, well below the deck, with dim sleepers on its floor and a sheer wall at
    /// each side and each end: a way for something that moves, and plainly nothing to ride on. Nothing in it lights
    /// up near the deck, so that seen from the lip it is a drop and not a bridge.
    /// </summary>
    public static void Trench(Meshes meshes, Theme theme, float width, float length)
    {
        const float Depth = TrenchDepth, Wall = 0.12f, SleeperPitch = 0.7f, Lip = 0.06f, Inset = 0.03f;
        var pit = Color.Lerp(theme.Structure, Paint.Ink, 0.85f);
        var face = Color.Lerp(theme.Structure, Paint.Ink, 0.75f);
        float height = Depth - Lip, middle = -(Depth + Lip) / 2;
        meshes.Distant.Box(new Vector3(0, -Depth, length / 2), new Vector3(width, 0.1f, length), pit);
        meshes.Lit.Mirrored(() => meshes.Lit.Box(
            new Vector3(width / 2 + Wall / 2, middle, length / 2), new Vector3(Wall, height, length), face));
        foreach (float z in (ReadOnlySpan<float>)[Inset, length - Inset])
            meshes.Lit.Box(new Vector3(0, middle, z), new Vector3(width, height, 0.04f), face);
        for (float z = SleeperPitch / 2; z < length; z += SleeperPitch)
        {
            meshes.Glowing.Box(
                new Vector3(0, -Depth + 0.06f, z), new Vector3(width - 0.1f, 0.03f, 0.08f), theme.Accent.Darker(0.65f));
        }
    }
}
