using System.Runtime.InteropServices;

namespace Zindrel.Engine;

/// <summary>Collects coloured shapes into one mesh. Shapes are placed in the frame set by <see cref="At"/>.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>From the space that shapes are given in to the mesh's.</summary>
    public Matrix4x4 Frame
    {
        get => frame;
        set
        {
            frame = value;
            Matrix4x4.Invert(frame, out var inverse);
            normalFrame = Matrix4x4.Transpose(inverse);
        }
    }

    /// <summary>Bends what is drawn, after the frame has placed it.</summary>
    public Func<Vertex, Vertex>? Warp { get; set; }

    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Moves, turns (Euler angles) and scales the frame until the result is disposed. Frames nest.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) => In(
        Matrix4x4.CreateScale(scale ?? Vector3.One) *
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) *
        Matrix4x4.CreateTranslation(position));

    private Scope In(Matrix4x4 placement)
    {
        var scope = new Scope(this, frame, normalFrame);
        Frame = placement * frame;
        return scope;
    }

    /// <summary>Draws something, and then its mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            draw();
        return this;
    }

    /// <summary>A flat convex polygon, seen from the side that <paramref name="outward"/> points to.</summary>
    public MeshBuilder Face(Vector3 outward, Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;

        normal = Vector3.Normalize(Vector3.Dot(normal, outward) < 0 ? -normal : normal);
        int first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, color);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>
    /// A textured rectangle, with u along <paramref name="right"/> and v along <paramref name="up"/>, its whole sides.
    /// </summary>
    public MeshBuilder Quad(Vector3 center, Vector3 right, Vector3 up, Color color, Vector2? repeats = null)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, right));
        int first = vertices.Count;
        var tiling = repeats ?? Vector2.One;
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            AddVertex(center + right * (uv.X - 0.5f) + up * (uv.Y - 0.5f), normal, color, uv * tiling);
        AddQuad(first, first + 1, first + 2, first + 3);
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        vertices.Add(Placed(new Vertex(position, normal, uv, color.Packed)));
        return vertices.Count - 1;
    }

    /// <summary>The corners may come in either order: the triangle faces the way of their normals.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var front = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (front == Vector3.Zero)
            return;
        bool isReversed = Vector3.Dot(front, all[a].Normal + all[b].Normal + all[c].Normal) < 0;
        indices.AddRange(isReversed ? [a, c, b] : [a, b, c]);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private Vertex Placed(in Vertex vertex)
    {
        var placed = vertex with
        {
            Position = Vector3.Transform(vertex.Position, frame),
            Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Normalized(),
        };
        return Warp?.Invoke(placed) ?? placed;
    }

    public readonly ref struct Scope(MeshBuilder builder, Matrix4x4 frame, Matrix4x4 normalFrame) : IDisposable
    {
        public void Dispose() => (builder.frame, builder.normalFrame) = (frame, normalFrame);
    }
}
