using SDL;
using SkiaSharp;
using Zindrel.Desktop.Rendering;
using static SDL.SDL3;

namespace Zindrel.Desktop.Window;

/// <summary>The native window, with its OpenGL context and the renderer that lives in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Zindrel";

    private readonly SDL_GLContextState* context;
    private RenderTarget surface = RenderTarget.OfWindow(1, 1);

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool isHidden = false)
    {
        Heap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Merely looking for a Wayland display that is not there prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a desktop SDL falls back on drivers that show nothing, which will do only for a hidden window.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ||
            (!isHidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new WindowException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow(Title, (int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new WindowException(
                $"OpenGL 3.3 is needed, but the graphics driver does not offer it ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, 480, 270);
        WaitsForRefresh = true;
        Renderer = new GameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GameRenderer Renderer { get; }

    /// <summary>
    /// Whether a picture is held back until the display's next refresh, where the driver can do that.
    /// </summary>
    public bool WaitsForRefresh
    {
        get;
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    internal static int SystemMemoryMb => SDL_GetSystemRAM();

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels to a unit of the window's coordinates.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Tells the engine how large the window is.</summary>
    public void FitDisplay()
    {
        int width, height;
        SDL_Rect safe;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        SDL_GetWindowSafeArea(Handle, &safe);
        surface = RenderTarget.OfWindow(Math.Max(width, 1), Math.Max(height, 1));
        var safeCorner = new Vector2(safe.x * Density, height - (safe.y + safe.h) * Density);
        Display.Resize(new Vector2(width, height), new Rect(safeCorner, new Vector2(safe.w, safe.h) * Density));
    }

    /// <summary>Draws the engine's present state and puts it on the screen.</summary>
    public void Show()
    {
        Renderer.Draw(surface);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Shows an empty picture: the least that a frame can cost.</summary>
    public void ShowNothing()
    {
        surface.Clear(alpha: 1);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Error($"{url} cannot be opened: {SDL_GetError()}");
    }

    internal void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Tells the player something without stopping the game, as a message box would.</summary>
    internal void Warn(string message)
    {
        Console.Error.WriteLine($"zindrel: {message}");
        SDL_SetWindowTitle(Handle, $"{Title} - {message}");
    }

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
}
