using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>The resizable window and its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float PortraitAspect = 9f / 16;
    const float ShareOfMonitorHeight = 0.9f;
    const int MinimumSide = 240;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="size">In window units; none for a portrait window that fits the monitor.</param>
    /// <exception cref="DisplayUnavailableException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(string title, WindowSize? size)
    {
        StartVideo(title);
        var (width, height) = size ?? FitMonitor();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayUnavailableException($"{title} needs OpenGL 3.3, which this display lacks ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, MinimumSide, MinimumSide);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public WindowSize PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per window unit: more than one on a dense display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Whether keys produce text, through the system's input method or on-screen keyboard.</summary>
    public bool AcceptsText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != AcceptsText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void WaitForMonitor(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Resize(WindowSize size)
    {
        SDL_SetWindowSize(window, size.Width, size.Height);
        SDL_SyncWindow(window);
        // Some drivers only resize their buffers when they present.
        Present();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo(string title)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL falls back on a driver that draws to nowhere, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayUnavailableException($"{title} found no display to open its window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    static WindowSize FitMonitor()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return WindowSize.Phone;

        var height = desktop.h * ShareOfMonitorHeight;
        return new((int)MathF.Round(height * PortraitAspect), (int)height);
    }
}
