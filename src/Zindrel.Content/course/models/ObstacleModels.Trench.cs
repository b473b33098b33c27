using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>
    /// A dark pit along z from the origin, well below the deck, with glowing sleepers across it and a wall at each
    /// side: a way for something that moves, and plainly nothing to ride on.
    /// </summary>
    public static void Trench(Meshes meshes, Theme theme, float width, float length)
    {
        const float Depth = 1.1f, Wall = 0.12f, SleeperPitch = 0.7f;
        var pit = Color.Lerp(theme.Structure, Paint.Ink, 0.8f);
        meshes.Distant.Box(new Vector3(0, -Depth, length / 2), new Vector3(width, 0.1f, length), pit);
        meshes.Lit.Mirrored(() => meshes.Lit.Box(
            new Vector3(width / 2 + Wall / 2, -Depth / 2 - 0.25f, length / 2), new Vector3(Wall, Depth - 0.5f, length),
            Color.Lerp(theme.Structure, Paint.Ink, 0.55f)));
        for (float z = SleeperPitch / 2; z < length; z += SleeperPitch)
        {
            meshes.Glowing.Box(
                new Vector3(0, -Depth + 0.06f, z), new Vector3(width - 0.1f, 0.03f, 0.08f), theme.Accent.Darker(0.45f));
        }
    }
}
