namespace Zindrel.Content.Themes;

internal static class Ornaments
{
    /// <summary>A plump star of radius 0.8 in the xy plane, with its facets shaded for an unlit mesh.</summary>
    public static void Star(MeshBuilder mesh, Color color)
    {
        var outline = Outlines.Star(0.8f, waist: 0.52f);
        for (int i = 0; i < outline.Length; i++)
        {
            foreach (var hub in (ReadOnlySpan<Vector3>)[new(0, 0, -0.28f), new(0, 0, 0.28f)])
                mesh.Face(hub, color.Lighter(i % 2 * 0.45f), hub, new(outline[i], 0), new(outline.Cycle(i + 1), 0));
        }
    }
}
