namespace Zindrel.Desktop.Rendering;

/// <summary>
/// A mesh in graphics memory. Its triangles are grouped into chunks with bounds of their own, so that only the part
/// of a long merged mesh that is in view has to be drawn.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int IndicesPerChunk = 3 * 96;

    private readonly uint layout = Gl.GenVertexArray(), vertexBuffer = Gl.GenBuffer(), indexBuffer = Gl.GenBuffer();
    private readonly int indexCount;

    /// <param name="mesh">The triangles.</param>
    /// <param name="isTopmostFirst">
    /// Reverses their order. Detail is built after what it lies on, and drawn before it spares the hidden pixels.
    /// </param>
    public GpuMesh(Mesh mesh, bool isTopmostFirst = false)
    {
        indexCount = mesh.Indices.Length;
        Chunks = new Bounds[(indexCount + IndicesPerChunk - 1) / IndicesPerChunk];
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        WriteTriangles(mesh, isTopmostFirst);
        Attribute(0, 3, sizeof(Vertex), offset: 0);
        Attribute(1, 3, sizeof(Vertex), offset: 12);
        Attribute(2, 2, sizeof(Vertex), offset: 24);
        Attribute(3, 4, sizeof(Vertex), offset: 32, isPackedColor: true);
    }

    public Bounds[] Chunks { get; }

    public void Draw() => Draw(0, Chunks.Length);

    public void Draw(int firstChunk, int endChunk)
    {
        int first = firstChunk * IndicesPerChunk, count = Math.Min(endChunk * IndicesPerChunk, indexCount) - first;
        Gl.BindVertexArray(layout);
        Gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    private void WriteTriangles(Mesh mesh, bool isReversed)
    {
        Gl.BufferData(
            BufferTargetARB.ElementArrayBuffer, (nuint)indexCount * sizeof(int), null, BufferUsageARB.StaticDraw);
        if (indexCount == 0)
            return;

        var stored = new Span<int>(
            Gl.MapBuffer(BufferTargetARB.ElementArrayBuffer, BufferAccessARB.WriteOnly), indexCount);
        Array.Fill(Chunks, Bounds.Empty);
        for (int i = 0; i < indexCount; i += 3)
        {
            var corners = mesh.Indices.Slice(isReversed ? indexCount - 3 - i : i, 3);
            corners.CopyTo(stored[i..]);
            foreach (int corner in corners)
                Chunks[i / IndicesPerChunk] = Chunks[i / IndicesPerChunk].Including(mesh.Vertices[corner].Position);
        }

        Gl.UnmapBuffer(BufferTargetARB.ElementArrayBuffer);
    }
}
