using Engine.Desktop.Rendering;
using Engine.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>
/// The game's window. Attach a runtime, then either <see cref="Run"/> it in real time or drive it with
/// <see cref="Step"/>, as the robot player does.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    const int IdleMilliseconds = 200;

    readonly QuitSignals signals = new();
    readonly GameWindow window;
    readonly InputTranslator input;
    readonly GlRenderer renderer;
    Runtime runtime = null!;
    bool closed;
    bool minimised;

    /// <param name="size">None for a portrait window that fits the monitor.</param>
    /// <exception cref="DisplayUnavailableException">There is no display, or it lacks OpenGL 3.3.</exception>
    public DesktopGame(string title, WindowSize? size = null)
    {
        window = new GameWindow(title, size);
        input = new InputTranslator(window);
        renderer = new GlRenderer(window.Gl);
        // A window draws the icons sooner or later, and the first screen that shows many should not wait for them.
        SvgSprite.ReadAll();
    }

    /// <summary>
    /// Has the graphics device make its code for a first bake of shadows and for every way that a window draws, now
    /// rather than behind a loading screen: software OpenGL takes a while over it, which a start can spend waiting for
    /// the game's data.
    /// </summary>
    public void Rehearse() => renderer.RehearseNow();

    /// <summary>What the latest drawn frame cost.</summary>
    public DrawStatistics Statistics => renderer.Statistics;

    /// <summary>
    /// Whether frames are drawn. A robot turns it off to hurry through a wait; a picture of the view that the game asks
    /// for is then drawn on its own.
    /// </summary>
    public bool Draws { get; set; } = true;

    bool ShouldQuit => closed || signals.Received || runtime.QuitRequested;

    /// <summary>Gives a new runtime its screen. Call it before the first scene loads.</summary>
    public void Attach(Runtime newRuntime)
    {
        runtime = newRuntime;
        runtime.Get<RenderScene>().Device = renderer;
        runtime.Drawing += Draw;
        Stage.SceneChanged.AddListener(renderer.SceneChanged);
        MeasureScreen();
    }

    /// <summary>Plays until the window is closed, a signal arrives or the game asks to end; then quits the runtime.</summary>
    public void Run()
    {
        window.WaitForMonitor(true);
        var pacer = new FramePacer(runtime, TimeProvider.System);
        for (TakeEvents(); !ShouldQuit; TakeEvents())
        {
            if (minimised)
            {
                runtime.Pause();
                Idle();
                continue;
            }

            pacer.Step();
            if (pacer.UntilNextFrame is { Ticks: > 0 } spare)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        runtime.Quit();
    }

    /// <summary>Runs one frame of the given length at once.</summary>
    public void Step(double seconds = 1.0 / 60)
    {
        TakeEvents();
        runtime.Step(seconds);
    }

    /// <summary>Draws the scene as it stands and saves it as a PNG file.</summary>
    public void SaveScreenshot(string path) => renderer.SaveScreenshot(path);

    public void Resize(WindowSize size)
    {
        window.Resize(size);
        MeasureScreen();
    }

    public void Dispose()
    {
        window.Dispose();
        signals.Dispose();
    }

    static unsafe void Idle() => SDL_WaitEventTimeout(null, IdleMilliseconds);

    void Draw()
    {
        try
        {
            if (Draws)
                renderer.DrawFrame();
            else
                renderer.TakeCapturesUndrawn();
        }
        catch (Exception exception)
        {
            // Drawing calls on the game's graphics and sprites, and one at fault must not end the game unsaved.
            Log.Exception(exception);
        }
        if (Draws)
            window.Present();
    }

    void MeasureScreen()
    {
        var (width, height) = window.PixelSize;
        runtime.ScreenSize = (width, height);
    }

    unsafe void TakeEvents()
    {
        window.AcceptsText = Keyboard.WantsText;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                MeasureScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.Cancel();
                runtime.SetFocus(false);
                break;
            default:
                input.Translate(happened);
                break;
        }
    }
}
