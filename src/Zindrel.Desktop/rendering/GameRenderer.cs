namespace Zindrel.Desktop.Rendering;

/// <summary>Draws the engine's present state: the scene through the main camera, and the screens over it.</summary>
public sealed class GameRenderer
{
    private const int SmoothSamples = 4;

    /// <summary>How long a frame may spend on new sprites: next to no time in a ride, enough for a still screen.</summary>
    private static readonly TimeSpan RidingAllowance = TimeSpan.FromMilliseconds(5), StillAllowance = TimeSpan.FromMilliseconds(400);

    private readonly List<CanvasItem> items = [];
    private readonly SpriteTextures sprites = new();
    private readonly Portraits portraits;
    private readonly ScenePainter scene;
    private readonly CanvasPainter canvas;
    private RenderTarget? multisampled;

    /// <summary>Needs a window's OpenGL context.</summary>
    internal GameRenderer(GL gl)
    {
        Gl = gl;
        var (uniforms, surfaces, batch) = (new FrameUniforms(), new SurfacePainter(sprites), new QuadBatch());
        var lettering = new Lettering(batch);
        portraits = new Portraits(uniforms, surfaces);
        scene = new ScenePainter(uniforms, surfaces, sprites, batch, lettering);
        canvas = new CanvasPainter(sprites, batch, lettering);
    }

    /// <summary>Whether the last picture lacks sprites that were still being drawn.</summary>
    public bool IsIncomplete => sprites.IsBehind;

    /// <summary>How many meshes and sprites are in graphics memory.</summary>
    public (int Meshes, int Sprites) Resident => (scene.MeshCount, sprites.Count);

    public void Draw(RenderTarget target)
    {
        var camera = Canvas.Collect(items) ? Camera.Main : null;
        sprites.BeginFrame(camera is null ? StillAllowance : RidingAllowance, portraits);
        if (camera is null)
            target.Clear(alpha: 1);
        else if (RenderSettings.QualityLevel == 0)
            scene.Draw(camera, target);
        else
            DrawSmoothly(camera, target);
        canvas.Draw(items);
        scene.EndFrame();
    }

    private void DrawSmoothly(Camera camera, RenderTarget target)
    {
        if (multisampled is null || multisampled.Width != target.Width || multisampled.Height != target.Height)
        {
            multisampled?.Dispose();
            multisampled = new RenderTarget(target.Width, target.Height, SmoothSamples);
        }

        scene.Draw(camera, multisampled);
        multisampled.ResolveInto(target);
    }
}
