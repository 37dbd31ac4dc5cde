/*
 * Opens an SDL window with an OpenGL context, and answers for its size, state and buffer swaps.
 * The constructor works in a fixed order: heap tuning, video start-up, context attributes, window,
 * context, and last the calls that need a current context. Size, minimised and full-screen state
 * are asked of SDL at each read, so changes made by the desktop are seen too.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Cinderframe.Desktop;

/// <summary>The resizable window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int SmallestSide = 240;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool isHidden = false)
    {
        // Goes first, because the limit on arenas holds only if it is set before the graphics
        // driver starts its threads.
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata(GameLauncher.Title, null, null);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL may fall back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException($"{GameLauncher.Title} needs a display to open its window on, and found none.");

        // SDL reads these attributes while it makes the window and the context, so they must all
        // be set before either exists.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(GameLauncher.Title, StartWidth, StartHeight, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        // A window that could not be made ends here too, since it leaves the context null.
        if (context is null)
            throw new DisplayException($"{GameLauncher.Title} needs OpenGL 3.3, which this display lacks: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        // The swap interval applies to the current context, which SDL_GL_CreateContext has just
        // made this one, so this can't move above it.
        WaitsForDisplay = true;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        get;
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    public Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // Counted in pixels, not window units: at a display scale of 2, a window of 1280 by
            // 720 gives 2560 by 1440. Neither side falls below 1, so a ratio of the two can't
            // divide by zero.
            return new Surface(0, Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Fills the screen without changing the desktop's mode, or goes back to a window.</summary>
    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Undoes the constructor's work backwards, as the context needs its window and both need the
    /// video subsystem.
    /// </summary>
    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
