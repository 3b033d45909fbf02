using System.Diagnostics.CodeAnalysis;

namespace Korvane.Windows;

/// <summary>Holds the one live window of each class, and knows which windows are open.</summary>
public static class WindowsController
{
    static readonly Dictionary<WindowType, List<BaseWindow>> activeWindows = [];
    static readonly Dictionary<Type, BaseWindow> windowsInstances = [];
    static readonly Dictionary<Type, BaseWindow> windowsPrefabs = [];

    static WindowsController()
    {
        foreach (var template in Resources.LoadAll<BaseWindow>())
            AddToPrefabsList(template);
        Stage.Create(nameof(BackTracker)).Add<BackTracker>();
    }

    public enum WindowType
    {
        Popup,
        Window,
        Panel,
    }

    public static Signal OnShow { get; } = new();
    public static Signal OnHide { get; } = new();

    /// <summary>The window of exactly this class, made hidden on first use.</summary>
    /// <remarks>A class without a template is a fault of the content: it is logged, and the result is null.</remarks>
    public static T Get<T>()
        where T : BaseWindow => (T)Get(typeof(T))!;

    /// <summary>The window of the template's class. The template is used only when that class has none yet.</summary>
    public static T Get<T>(T window)
        where T : BaseWindow
    {
        AddToPrefabsList(window);
        return (T)Get(window.GetType())!;
    }

    /// <summary>Makes the window of this class, hidden, ahead of its first use; a scene without its template is left be.</summary>
    public static void MakeAhead<T>()
        where T : BaseWindow
    {
        if (Live(windowsPrefabs, typeof(T)) is not null)
            Get(typeof(T));
    }

    /// <summary>Hides the window of this class when it is open, without making one.</summary>
    public static void HideIfActive<T>()
        where T : BaseWindow
    {
        if (Live(windowsInstances, typeof(T)) is { IsActive: true } window)
            window.Hide();
    }

    public static bool HasActive(WindowType kind) => TryGetLast(kind, out _);

    public static bool TryGetLast(WindowType kind, [NotNullWhen(true)] out BaseWindow? window)
    {
        window = activeWindows.GetValueOrDefault(kind) is [.., var last] ? last : null;
        return window is not null;
    }

    /// <summary>
    /// Opens a window that comes by itself two frames after bringing the main camera's pictures up to date. After a
    /// while away or undrawn, the first frame of the salon bakes its shadows and redraws what stands still anew; a
    /// window that first opened in that frame would stall it with its own making and drawing as well.
    /// </summary>
    public static async Task OpenOverReadyView(Action open)
    {
        Camera.Main?.Prepare(Readying.Still);
        // Asked between frames, as on a return from away, the next frame is the one that draws the prepared picture.
        for (var prepared = Clock.Frame; Clock.Frame <= prepared + 1; )
            await Clock.NextFrame();
        open();
    }

    /// <summary>Drops destroyed and closed windows from the open lists.</summary>
    public static void ForceCheckStack()
    {
        foreach (var open in activeWindows.Values)
            open.RemoveAll(window => !window.IsAlive() || !window.IsActive);
    }

    /// <summary>Lays out a rectangle and all below it, now or in the next frame.</summary>
    public static void RebuildLayout(UiRect target, bool immediately)
    {
        if (immediately)
            Layout.Rebuild(target);
        else
            RebuildNextFrame(target).Forget();
    }

    internal static void OnWindowShowed(BaseWindow window)
    {
        if (!activeWindows.TryGetValue(window.Type, out var open))
            activeWindows[window.Type] = open = [];
        open.Add(window);
        OnShow.Invoke();
    }

    internal static void OnWindowHide(BaseWindow window)
    {
        activeWindows.GetValueOrDefault(window.Type)?.RemoveAll(open => open == window || !open.IsAlive());
        OnHide.Invoke();
    }

    static BaseWindow? Get(Type type)
    {
        if (Live(windowsInstances, type) is { } window)
            return window;
        if (Live(windowsPrefabs, type) is not { } template)
        {
            Log.Error($"Window prefab of {type} wasn't found");
            return null;
        }
        windowsInstances[type] = window = template.Clone();
        window.EnsureInitialized();
        return window;
    }

    static void AddToPrefabsList(BaseWindow template)
    {
        if (Live(windowsPrefabs, template.GetType()) is null)
            windowsPrefabs[template.GetType()] = template;
    }

    static BaseWindow? Live(Dictionary<Type, BaseWindow> windows, Type type) =>
        windows.GetValueOrDefault(type).OrNull();

    static async Task RebuildNextFrame(UiRect target)
    {
        await Clock.NextFrame();
        if (target.IsAlive())
            Layout.Rebuild(target);
    }
}
