/*
 * Adds boxes and extruded plates to the mesh as flat polygons, each handed to Face with a rough
 * outward direction. Face and AddTriangle derive the normal and the winding from that direction
 * and drop shapes without area, so corners here only have to go round the polygon, either way.
 */
namespace Zindrel.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box of 12 triangles, or of 44 with bevelled edges. <paramref name="top"/> colours its upper face.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0, Color? top = null)
    {
        var outer = size / 2;
        // For size 2 and bevel 0.25, outer is 1 and inner 0.75; stopping at 0 keeps an oversized
        // bevel from crossing the middle.
        var inner = Vector3.Max(outer - new Vector3(bevel), Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (Unit(axis), Unit(axis + 1), Unit(axis + 2));
            foreach (var n in (ReadOnlySpan<Vector3>)[u, -u])
            {
                Face(n, Shade(n), On(n, v + w), On(n, v - w), On(n, -v - w), On(n, w - v));
                if (bevel <= 0)
                    continue;

                foreach (var m in (ReadOnlySpan<Vector3>)[v, -v])
                {
                    Face(n + m, Shade(n + m), On(n, m + w), On(n, m - w), On(m, n - w), On(m, n + w));
                    // A corner belongs to all three axes, so only axis 0 adds them: 8 triangles,
                    // beside 12 for the faces and 24 for the edges.
                    foreach (var k in axis == 0 ? (ReadOnlySpan<Vector3>)[w, -w] : [])
                        Face(n + m + k, Shade(m), On(n, m + k), On(m, n + k), On(k, n + m));
                }
            }
        }

        return this;

        static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis % 3, 1);
        Vector3 On(Vector3 face, Vector3 towards) => center + face * outer + towards * inner;
        Color Shade(Vector3 normal) => normal.Y > 0 ? top ?? color : color;
    }

    /// <summary>
    /// A plate whose outline lies in the xy plane. Every corner must be in sight of the outline's mean point.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, Color? rim = null)
    {
        var middle = Vector2.Zero;
        foreach (var corner in outline)
            middle += corner / outline.Length;

        var half = Vector3.UnitZ * (depth / 2);
        var hub = new Vector3(middle, 0);
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            Face(half, color, hub + half, a + half, b + half);
            Face(-half, color, hub - half, a - half, b - half);
            // The direction a - hub points out of the rim only while the mean point lies on the
            // inner side of this edge.
            Face(a - hub, rim ?? color, a - half, a + half, b + half, b - half);
        }

        return this;
    }
}
