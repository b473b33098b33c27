namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Smooths the stair steps of a finished picture. Multisampling looks a little better and costs a graphics card next
/// to nothing, but in software it takes as long as all the rest of the frame.
/// </summary>
internal sealed class EdgeSmoother
{
    private readonly GpuProgram marking = new("edges", "MARKING"), smoothing = new("edges");
    private readonly uint noVertices = Gl.GenVertexArray();

    /// <summary>Takes two passes, since in software only the depth test can spare a pixel a shader's work.</summary>
    public void Draw(RenderTarget picture, RenderTarget target)
    {
        target.Bind();
        picture.BindColors();
        DrawSolid();
        Gl.Disable(EnableCap.CullFace);
        Cover(marking, DepthFunction.Always);

        // The test that all other drawing uses, and so the one to end on.
        Cover(smoothing, DepthFunction.Less);
    }

    private void Cover(GpuProgram program, DepthFunction test)
    {
        program.Use();
        Gl.DepthFunc(test);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
