using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// One running engine. It has no loop and no window: its host calls <see cref="Step"/> for every frame, and the
/// static fronts (<see cref="Clock"/>, <see cref="Stage"/>, <see cref="Resources"/>...) answer for the newest one.
/// </summary>
public sealed class Runtime : IDisposable
{
    static Runtime? current;

    readonly Dictionary<Type, object> parts = [];
    readonly List<FrameSystem>[] systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<FrameSystem>())];
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Runtime(Host? host = null)
    {
        Host = host ?? new Host();
        Random = new Random(Host.Seed);
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Get<RoutineRunner>();
    }

    /// <summary>Raised in every frame once it is laid out: the moment for a host to draw.</summary>
    public event Action? Drawing;

    public static Runtime Current => current ?? ThrowNotRunning();

    public Host Host { get; }

    /// <summary>The drawable area in pixels; the host keeps it up to date.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);

    public int TargetFrameRate { get; internal set; } = 60;

    /// <summary>Whether the game has asked its host to end it.</summary>
    public bool QuitRequested { get; internal set; }

    public bool IsPaused { get; private set; }

    internal FrameClock Time { get; } = new();

    internal Random Random { get; }

    internal MainThreadContext MainThread { get; } = new();

    /// <summary>This runtime's one <typeparamref name="T"/>. A <see cref="FrameSystem"/> runs from then on.</summary>
    public T Get<T>()
        where T : class, new()
    {
        if (parts.TryGetValue(typeof(T), out var known))
            return (T)known;

        var part = new T();
        parts.Add(typeof(T), part);
        if (part is FrameSystem system)
            systems[(int)system.Phase].Add(system);
        return part;
    }

    /// <summary>Runs one frame that begins the given real time after the last.</summary>
    public void Step(double seconds = 1.0 / 60)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Time.BeginFrame(seconds);
        for (var phase = 0; phase < systems.Length; phase++)
        {
            // A system may call another of its phase into being, so the list can grow as it is walked.
            for (var i = 0; i < systems[phase].Count; i++)
                Run(systems[phase][i]);
            if (phase == (int)FramePhase.Drawing)
                Drawing?.Invoke();
        }
        Host.Settings.SaveIfDue(Time.RealTime);
    }

    /// <summary>Steps frames of equal length until the given real time has passed.</summary>
    public void StepFor(double seconds, double frameSeconds = 1.0 / 60)
    {
        for (var frames = Math.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    /// <summary>Tells the game that no frames will run for a while.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Broadcast(static component => component.WhenPaused(true));
        Host.Settings.Save();
    }

    /// <summary>Ends a pause. Real time counts the seconds away; frame time does not.</summary>
    public void Resume(double secondsAway)
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Time.RealTime += secondsAway;
        Broadcast(static component => component.WhenPaused(false));
    }

    public void SetFocus(bool focused) => Broadcast(component => component.WhenFocused(focused));

    /// <summary>Tells the game that it ends, then destroys every scene object.</summary>
    public void Quit()
    {
        Broadcast(static component => component.WhenQuitting());
        Get<SceneGraph>().Unload(includeSurvivors: true);
        Host.Settings.Save();
    }

    /// <summary>Lets go of the static fronts without telling the game, as a crash would.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    static void Run(FrameSystem system)
    {
        try
        {
            system.Run();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Stage.FindAll<Component>().OrderBy(component => component.ExecutionOrder))
            component.Call(callback);
    }

    [DoesNotReturn]
    static Runtime ThrowNotRunning() => throw new InvalidOperationException("No runtime has been created.");
}
