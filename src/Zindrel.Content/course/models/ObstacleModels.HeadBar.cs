using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>A striped beam with thorns along its underside, centred on the origin.</summary>
    public static void HeadBar(Meshes meshes, Vector3 size)
    {
        var mesh = meshes.Lit;
        mesh.Box(Vector3.Zero, size, Theme.Danger, bevel: 0.03f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var face = mesh.At(Vector3.Zero, new Vector3(0, side > 0 ? 0 : 180, 0));
            DrawWarningBand(mesh, new Vector3(0, 0, -size.Z / 2 - 0.003f), size.X - 0.08f, size.Y * 0.6f);
        }

        foreach (var cell in PropShapes.Grid(size.X - 0.04f, size.Z - 0.04f, SpikePitch))
            mesh.Thorn(cell with { Y = -size.Y / 2 }, cell with { Y = -size.Y / 2 - 0.09f }, 0.055f, Point);
    }
}
