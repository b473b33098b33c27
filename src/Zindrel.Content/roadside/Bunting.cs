/*
 * Draws bunting into a mesh that the caller supplies. Draw cuts each leg of the path into equal
 * spans, and for each span hangs pennants from a sagging string and sets the pole at its far end.
 * The path needs at least one point.
 */
namespace Zindrel.Content.Roadside;

/// <summary>Strings of pennants between striped poles.</summary>
internal static class Bunting
{
    private const float Height = 1.15f, Sag = 0.2f;
    private const float LongestSpan = 2.2f;
    private const float PennantWidth = 0.24f, PennantLength = 0.27f;

    /// <summary>Lines a path on the floor, with a pole at every corner and as many between as it takes.</summary>
    public static void Draw(MeshBuilder mesh, params ReadOnlySpan<Vector3> path)
    {
        // Spans draw only their end pole, so the first is drawn here and corners don't get two.
        DrawPole(mesh, path[0]);
        for (int leg = 1; leg < path.Length; leg++)
        {
            var way = path[leg] - path[leg - 1];
            // A leg of 5 gives 3 spans of 1.67. A leg of no length gives none.
            int spans = (int)MathF.Ceiling(way.Length() / LongestSpan);
            for (int span = 0; span < spans; span++)
            {
                var foot = path[leg - 1] + way * span / spans;
                DrawPennants(mesh, foot + Vector3.UnitY * Height, way / spans);
                DrawPole(mesh, foot + way / spans);
            }
        }
    }

    private static void DrawPole(MeshBuilder mesh, Vector3 foot) => mesh
        .StripedRod(foot, foot + Vector3.UnitY * Height, 0.04f, 5, Paint.Blue, Paint.Cream, sides: 5)
        .Sphere(foot + Vector3.UnitY * (Height + 0.04f), 0.08f, Paint.Gold, sides: 6);

    private static void DrawPennants(MeshBuilder mesh, Vector3 from, Vector3 way)
    {
        // Rounded down, then spread over the whole span: 1.67 takes 6 pennants, each about 0.28
        // wide.
        int count = (int)(way.Length() / PennantWidth);
        var across = Vector3.Cross(way, Vector3.UnitY);
        for (int i = 0; i < count; i++)
        {
            var (left, right) = (OnString(i), OnString(i + 1));
            var tip = (left + right) / 2 - Vector3.UnitY * PennantLength;
            var color = Paint.Party[i % Paint.Party.Count];
            // Drawn once for each side, with opposite normals.
            mesh.Face(across, color, left, right, tip).Face(-across, color, left, right, tip);
        }

        // The sine is 0 at both poles and 1 midway, where the string hangs lowest, at 1.15 - 0.2 =
        // 0.95.
        Vector3 OnString(float knot) => from + way * knot / count - Vector3.UnitY * Sag * float.SinPi(knot / count);
    }
}
