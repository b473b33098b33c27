namespace Zindrel.Desktop.Rendering;

/// <summary>Draws the sky under the scene, wherever the picture's alpha has been left open.</summary>
internal sealed class SkyPainter
{
    private readonly GpuProgram
        backdrop = new("backdrop"), gradient = new("gradient"), resolvingGradient = new("gradient", "RESOLVING");
    private readonly GpuCache<Mesh, GpuMesh> backdrops =
        new(framesKept: 60, mesh => new GpuMesh(mesh, isTopmostFirst: true));
    private readonly uint noVertices = Gl.GenVertexArray();

    public void DrawBackdrop(Mesh mesh)
    {
        backdrops.EndFrame();
        DrawUnder(testsDepth: true);
        backdrop.Use();
        backdrops[mesh].Draw();
    }

    /// <summary>
    /// Completes the picture in the target. A scene that was drawn into a multisampled one is averaged in the same
    /// pass, which spares four samples of gradient in every pixel.
    /// </summary>
    public void DrawGradient(in View view, RenderTarget target, RenderTarget? multisampled)
    {
        target.Bind();
        DrawUnder(testsDepth: multisampled is null);
        Switch(EnableCap.Blend, multisampled is null);
        multisampled?.BindColors();

        var program = multisampled is null ? gradient : resolvingGradient;
        program.Use();
        program.SetPlacement(view.PictureToDirection);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
