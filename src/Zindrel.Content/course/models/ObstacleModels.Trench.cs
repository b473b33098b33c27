using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>How thick a trench's side walls are, whose tops carry its kerb rails.</summary>
    public const float TrenchWall = 0.12f;

    /// <summary>How far below the deck a trench's walls reach, where they end in the dark.</summary>
    public const float TrenchDepth = 3.2f;

    /// <summary>How high above the deck the middle of a trench's kerb rail runs.</summary>
    public const float KerbRailHeight = 0.02f;

    /// <summary>
    /// A slot along z from the origin, as wide as given between its walls, that drops away out of sight: sheer walls
    /// at each side and each end, darker the deeper they go, and no floor at all, as under any other drop. What runs
    /// across it rides on a rail along the top of each side wall, so that nothing lies down in the slot to be taken
    /// for road or track.
    /// </summary>
    public static void Trench(Meshes meshes, Theme theme, float width, float length)
    {
        const float Lip = 0.06f, Inset = 0.03f, Bands = 5, Coping = 0.05f;
        float band = (TrenchDepth - Lip) / Bands, side = width / 2 + TrenchWall / 2;
        for (int i = 0; i < Bands; i++)
        {
            var face = Color.Lerp(theme.Structure, Paint.Ink, 0.8f + 0.045f * i);
            float middle = -Lip - band * (i + 0.5f);
            var mesh = i == 0 ? meshes.Lit : meshes.Distant;
            mesh.Mirrored(() => mesh.Box(
                new Vector3(side, middle, length / 2), new Vector3(TrenchWall, band, length), face));
            foreach (float z in (ReadOnlySpan<float>)[Inset, length - Inset])
                mesh.Box(new Vector3(0, middle, z), new Vector3(width, band, 0.04f), face);
        }

        // The kerbs stand out from the walls, so that the edge of the drop shows against the dark inside it.
        meshes.Lit.Mirrored(() => meshes.Lit.Box(
            new Vector3(side, -Lip + Coping / 2, length / 2), new Vector3(TrenchWall + 0.04f, Coping, length),
            theme.Structure, bevel: 0.015f));
        var rail = new Vector3(0, KerbRailHeight, 0);
        Rails(meshes, theme, rail, rail with { Z = length }, new Vector3(side, 0, 0));
    }

    /// <summary>
    /// The shoes by which a floor of the given width, with its top at y = 0, runs on a rail at each side, the given
    /// distance out from its middle and height above its top: an arm out from each side, and a clasp over the rail.
    /// </summary>
    public static void RailShoes(Meshes meshes, Theme theme, float width, float gauge, float railHeight)
    {
        const float Length = 0.6f, Arm = 0.05f, Clasp = 0.1f;
        float reach = gauge - width / 2 + 0.06f;
        meshes.Lit.Mirrored(() => meshes.Lit
            .Box(new Vector3(gauge - reach / 2, -Arm / 2 - 0.01f, 0), new Vector3(reach, Arm, Length * 0.7f),
                theme.Structure.Darker(0.3f))
            .Box(new Vector3(gauge, railHeight, 0), new Vector3(Clasp * 1.3f, Clasp, Length), theme.Structure,
                bevel: 0.03f));
        meshes.Glowing.Mirrored(() => meshes.Glowing.Box(
            new Vector3(gauge, railHeight + Clasp / 2, 0), new Vector3(0.04f, 0.012f, Length - 0.1f), theme.Accent));
    }
}
