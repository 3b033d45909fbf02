using System.Diagnostics;
using Engine.Desktop;
using Game;
using Korvane.Windows;

namespace Playtest.Robot;

/// <summary>
/// Times the frame in which each kind of window opens for the first time, and the two after it. Those frames are
/// drawn whatever the session asks, and so is a moment of the view before every tap, as a player looks at the salon
/// before tapping: what the view keeps from frame to frame is then as warm as they find it, and the longest of the
/// three frames is what they wait when that window first appears, the window's own drawing included.
/// </summary>
sealed class OpeningWatch
{
    const int FramesCounted = 3;

    /// <summary>Enough for things that moved while nothing was drawn to come to rest again.</summary>
    const int FramesLooked = 20;

    // A city's first frames draw everything anew, which is no window's doing. A window that opens by itself while the
    // city is that new is timed at a later first opening, if it has one; one that a tap opens comes later.
    const int CityFramesDrawn = 30;
    const int NewCityFrames = FramesLooked / 2;

    readonly Dictionary<string, double> slowest;
    readonly DesktopGame window;
    readonly HashSet<Type> seen = [];
    readonly HashSet<Type> shown = [];
    readonly Dictionary<string, int> counting = [];
    WorldController? city;
    int cityFrames;
    int framesToDraw;

    public OpeningWatch(Dictionary<string, double> slowest, DesktopGame window)
    {
        (this.slowest, this.window) = (slowest, window);
        // A window shows in the middle of a frame, before that frame is drawn.
        WindowsController.OnShow.AddListener(() => DrawFrames(FramesCounted));
    }

    /// <summary>Whether the session itself wants its frames drawn.</summary>
    public bool Draws { get; set; }

    /// <summary>Draws the frames of the moment before a tap, at frame pace.</summary>
    public void Look(Action step)
    {
        for (var frame = 0; frame < FramesLooked; frame++)
        {
            DrawFrames(1);
            step();
        }
    }

    public void Step(double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        window.Step(seconds);
        var milliseconds = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);

        foreach (var name in counting.Keys.ToList())
        {
            slowest[name] = Math.Max(slowest[name], milliseconds);
            if (--counting[name] == 0)
                counting.Remove(name);
        }

        // What was to be drawn up to this frame is done; what this frame asks for below is drawn from the next one.
        if (framesToDraw > 0 && --framesToDraw == 0)
            window.Draws = Draws;

        if (Stage.Find<WorldController>() is var shownCity && shownCity != city)
            (city, cityFrames) = (shownCity, 0);
        if (city is not null && Clock.TimeScale > 0 && cityFrames++ < CityFramesDrawn)
            DrawFrames(1);
        var cityIsNew = city is not null && cityFrames <= NewCityFrames;
        var open = Stage.FindAll<BaseWindow>().Select(opened => opened.GetType()).ToHashSet();
        foreach (var opened in open.Where(opened => !shown.Contains(opened) && !cityIsNew && seen.Add(opened)))
        {
            slowest[opened.Name] = milliseconds;
            counting[opened.Name] = FramesCounted - 1;
        }
        shown.Clear();
        shown.UnionWith(open);
    }

    void DrawFrames(int frames)
    {
        framesToDraw = Math.Max(framesToDraw, frames);
        window.Draws = true;
    }
}
