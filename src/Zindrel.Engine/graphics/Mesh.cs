namespace Zindrel.Engine;

/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">A unit vector.</param>
/// <param name="Uv">Texture coordinates, v up.</param>
/// <param name="Color">As <see cref="Engine.Color.Packed"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>
/// Triangles that never change. The front of (a, b, c) faces along the cross product of b - a and c - a.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
