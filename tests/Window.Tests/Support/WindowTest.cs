using System.Diagnostics;
using Engine.Desktop;
using Playtest;
using SkiaSharp;

namespace Window.Tests;

/// <summary>Gives each test a real window on a new runtime, and fails one that leaves an error in the log.</summary>
[Collection(nameof(OnVirtualScreen))]
public abstract class WindowTest : IDisposable
{
    protected const int Side = 300;
    protected const string Title = "Window test";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly LogRecord log = new();

    protected WindowTest() => Desktop.Attach(Runtime);

    protected DesktopGame Desktop { get; } = new(Title, new(Side, Side));

    protected Runtime Runtime { get; } = new();

    public void Dispose()
    {
        log.Dispose();
        Runtime.Dispose();
        Desktop.Dispose();
        Assert.Empty(log.Errors);
    }

    /// <summary>An element with its bottom left corner at a screen point, on a canvas of its own unless given a parent.</summary>
    protected static T Place<T>(T component, Rect area, Transform? parent = null)
        where T : Component
    {
        parent ??= Stage.Add(UiRect.Create("Canvas").SceneObject.With(new Canvas())).Transform;
        var element = UiRect.Create(typeof(T).Name, parent);
        element.AnchorMin = element.AnchorMax = element.Pivot = Vector2.Zero;
        element.SetOffsets(area.Min, area.Max);
        return element.SceneObject.Add(component);
    }

    protected void StepUntil(Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(waited.Elapsed < Patience, "What was awaited did not happen.");
            Desktop.Step();
        }
    }

    protected void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Desktop.Step();
    }

    /// <summary>Takes a screenshot, and gives the colour that it holds at any screen point.</summary>
    protected Func<Vector2, Colour> Look()
    {
        var path = Path.GetTempFileName();
        Desktop.Step();
        ScreenCapture.Save(path);
        using var picture = SKBitmap.Decode(path);
        File.Delete(path);
        var (pixels, width, height) = (picture.Pixels, picture.Width, picture.Height);
        return point => Colour.Hex((uint)pixels[(height - 1 - (int)point.Y) * width + (int)point.X]);
    }
}
