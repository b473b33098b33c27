/*
 * Builds a sweet from a striped pipe and a ball that closes the open end of its hook.
 */
namespace Zindrel.Content.Themes;

internal static class Sweets
{
    /// <summary>A striped cane about 2.4 high, with its hook towards +x.</summary>
    public static void Cane(MeshBuilder mesh, Color stripe)
    {
        // The shaft ends at 6 × 0.27 = 1.62 and the arc starts at 1.89, so the piece that joins
        // them has the same length.
        var shaft = Enumerable.Range(0, 7).Select(i => new Vector2(0, i * 0.27f));
        Vector2[] path = [.. shaft, .. MeshBuilder.Arc(new Vector2(0.42f, 1.89f), 0.42f, 180, -30, 6)];
        mesh.Pipe(path, 0.13f, 6, Color.White, stripe);
        mesh.Puff(new Vector3(path[^1], 0), new Vector3(0.13f), Color.White, Color.White, 5);
    }
}
