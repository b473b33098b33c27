using SDL;
using Zindrel.Desktop.Rendering;
using static SDL.SDL3;

namespace Zindrel.Desktop.Window;

/// <summary>The native window, with its OpenGL context and the renderer that lives in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool isHidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Without a desktop SDL falls back on drivers that show nothing, which will do only for a hidden window.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!isHidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new WindowException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow("Zindrel", (int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new WindowException($"OpenGL 3.3 is needed, but the graphics driver does not offer it ({SDL_GetError()}).");

        Renderer = new GameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GameRenderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
