using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    private const float ThornLength = 0.09f;

    /// <summary>
    /// A striped beam with thorns along its underside, centred on the origin. While it is between the camera and the
    /// rider, only its edges show.
    /// </summary>
    public static SceneObject HeadBar(Vector3 size) =>
        ClearingTheView(Model("Head bar", SharedMesh.Of(size, mesh => DrawHeadBar(mesh, size))), size);

    /// <summary>The posts that a head bar of some width hangs between, up to its top.</summary>
    public static void HeadBarPosts(Meshes meshes, Theme theme, float width, float top) => meshes.Lit.Mirrored(() =>
        meshes.Lit
            .Cylinder(new Vector3(width / 2, -Theme.DeckThickness, 0), new Vector3(width / 2, top, 0), 0.06f,
                theme.Structure, sides: 8)
            .Sphere(new Vector3(width / 2, top + 0.06f, 0), 0.11f, theme.Accent, sides: 8));

    private static void DrawHeadBar(MeshBuilder mesh, Vector3 size)
    {
        mesh.Box(Vector3.Zero, size, Theme.Danger, bevel: 0.03f);
        foreach (float turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = mesh.At(Vector3.Zero, new Vector3(0, turn, 0));
            DrawWarningBand(mesh, new Vector3(0, 0, -size.Z / 2 - 0.003f), size.X - 0.08f, size.Y * 0.6f);
        }

        foreach (var cell in PropShapes.Grid(size.X - 0.04f, size.Z - 0.04f, SpikePitch))
            mesh.Thorn(cell with { Y = -size.Y / 2 }, cell with { Y = -size.Y / 2 - ThornLength }, 0.055f, Point);
    }
}
