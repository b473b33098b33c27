namespace Zindrel.Desktop.Rendering;

/// <summary>Draws the engine's present state: the scene through the main camera, and the screens over it.</summary>
public sealed class GameRenderer
{
    /// <summary>
    /// How long a frame may spend on new sprites: next to no time in a ride, enough for a still screen.
    /// </summary>
    private static readonly TimeSpan
        RidingAllowance = TimeSpan.FromMilliseconds(5), StillAllowance = TimeSpan.FromMilliseconds(400);

    private readonly List<CanvasItem> items = [];
    private readonly SpriteTextures sprites = new();
    private readonly Portraits portraits;
    private readonly ScenePainter scene;
    private readonly CanvasPainter canvas;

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

    /// <summary>Whether the last picture showed the scene, and not only a screen that covers it.</summary>
    public bool ShowsScene { get; private set; }

    /// <summary>How many meshes and sprites are in graphics memory.</summary>
    public (int Meshes, int Sprites) Resident => (scene.MeshCount, sprites.Count);

    public void Draw(RenderTarget target)
    {
        var camera = Canvas.Collect(items) ? Camera.Main : null;
        if (camera is not null && !ShowsScene)
            PrepareForWorld();

        // A popup stops the ride, and is better a moment late than shown as lettering without its panels.
        bool isRiding = camera is not null && ShowsScene && Active<Modal>.All.Count == 0;
        canvas.Expect(items);
        sprites.BeginFrame(isRiding ? RidingAllowance : StillAllowance, portraits);
        if (camera is null)
        {
            // As a loading picture goes up, the last world makes room for the next one.
            scene.Rest();
            if (ShowsScene || Heap.HasGrown)
                Heap.ReturnFreedMemory();
            target.Clear(alpha: 1);
        }
        else
        {
            scene.Draw(camera, target);
        }

        ShowsScene = camera is not null;
        canvas.Draw(items);
        scene.EndFrame();
    }

    /// <summary>The loading picture is still on the screen, so nobody sees this pause.</summary>
    private void PrepareForWorld()
    {
        sprites.ForgetLarge();
        Heap.ReturnFreedMemory();

        // A portrait takes too long to be left until it comes into view.
        foreach (var portrait in Scenes.FindAll<SpriteRenderer>().Select(part => part.Sprite).OfType<ModelSprite>())
            sprites.InScene(portrait, Sampling.Receding);
    }
}
