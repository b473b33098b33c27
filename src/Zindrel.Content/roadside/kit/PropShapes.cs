namespace Zindrel.Content.Roadside;

/// <summary>Shapes that several props are drawn with.</summary>
public static class PropShapes
{
    /// <summary>A flat ring facing up; with an inner radius of 0, a disc.</summary>
    public static MeshBuilder FlatRing(
        this MeshBuilder mesh, float y, float inner, float outer, Color color, int sides = 24) =>
        mesh.Lathe([new(outer, y), new(inner, y)], color, sides);

    /// <summary>A short cylinder on the y axis with a bevelled upper edge and no underside.</summary>
    public static MeshBuilder Puck(
        this MeshBuilder mesh, float bottom, float top, float radius, Color color, int sides = 16)
    {
        float bevel = MathF.Min(0.03f, (top - bottom) * 0.6f);
        return mesh.Lathe(
            [new(radius, bottom), new(radius, top - bevel), new(radius - bevel, top), new(0, top)], color, sides);
    }

    /// <summary>A rod in bands of two colours.</summary>
    public static MeshBuilder StripedRod(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int bands, Color first, Color second,
        int sides = 8)
    {
        float length = Vector3.Distance(from, to);
        var profile = Enumerable.Range(0, bands + 1).Select(i => new Vector2(radius, length * i / bands)).ToArray();
        using (mesh.Along(from, to))
            return mesh.Lathe(profile, first, sides, paint: (_, band) => band % 2 == 0 ? first : second);
    }

    /// <summary>A sharp-edged spike of five triangles.</summary>
    public static MeshBuilder Thorn(this MeshBuilder mesh, Vector3 foot, Vector3 tip, float radius, Color color)
    {
        using (mesh.Along(foot, tip))
            return mesh.Lathe([new(radius, 0), new(0, Vector3.Distance(foot, tip))], color, sides: 5, faceted: true);
    }

    /// <summary>A wire wound upwards around the y axis from y = 0.</summary>
    public static MeshBuilder Winding(
        this MeshBuilder mesh, float radius, float height, int turns, float wire, Color color)
    {
        const int StepsPerTurn = 12, Sides = 5;
        int steps = turns * StepsPerTurn;
        for (int step = 0; step <= steps; step++)
        {
            var outward = Rotations.Euler(0, 360f * step / StepsPerTurn, 0).Rotate(Vector3.UnitZ);
            var center = outward * radius + Vector3.UnitY * (height * step / steps);
            int last = 0;
            foreach (var around in MeshBuilder.Arc(Vector2.Zero, 1, 0, 360, Sides))
            {
                var normal = outward * around.X + Vector3.UnitY * around.Y;
                last = mesh.AddVertex(center + normal * wire, normal, color);
            }

            for (int corner = last; step > 0 && corner > last - Sides; corner--)
                mesh.AddQuad(corner, corner - 1, corner - Sides - 2, corner - Sides - 1);
        }

        return mesh;
    }

    /// <summary>A framed board in the xy plane, whose faces lie 0.035 to either side.</summary>
    public static MeshBuilder Board(this MeshBuilder mesh, Vector3 center, Vector2 size, Color face, Color frame) =>
        mesh.Box(center, new Vector3(size + new Vector2(0.08f), 0.044f), frame, bevel: 0.02f)
            .Box(center, new Vector3(size, 0.07f), face);

    /// <summary>
    /// The middles of a rectangle's cells, which are about <paramref name="pitch"/> apart, on the floor.
    /// </summary>
    public static IEnumerable<Vector3> Grid(float width, float length, float pitch)
    {
        int columns = Math.Max(1, (int)MathF.Round(width / pitch));
        int rows = Math.Max(1, (int)MathF.Round(length / pitch));
        return
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            select new Vector3(((column + 0.5f) / columns - 0.5f) * width, 0, ((row + 0.5f) / rows - 0.5f) * length);
    }
}
