using System.Diagnostics;
using Engine.Desktop;
using Game;
using Korvane.Windows;

namespace Playtest.Robot;

/// <summary>
/// Times the frame in which each kind of window opens for the first time, and the few after it. Those frames are
/// drawn whatever the session asks, so the longest of them is what a player waits when that window first appears.
/// </summary>
sealed class OpeningWatch
{
    const int FramesCounted = 3;

    // A city's first frames draw everything anew, which is no window's doing.
    const int CityFramesDrawn = 30;

    readonly Dictionary<string, double> slowest;
    readonly DesktopGame window;
    readonly HashSet<Type> seen = [];
    readonly Dictionary<string, int> counting = [];
    int framesToDraw;
    int cityFrames;

    public OpeningWatch(Dictionary<string, double> slowest, DesktopGame window)
    {
        (this.slowest, this.window) = (slowest, window);
        // A window shows in the middle of a frame, before that frame is drawn.
        WindowsController.OnShow.AddListener(() =>
        {
            framesToDraw = FramesCounted;
            window.Draws = true;
        });
    }

    /// <summary>Whether the session itself wants its frames drawn.</summary>
    public bool Draws { get; set; }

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
        foreach (var opened in Stage.FindAll<BaseWindow>().Where(opened => seen.Add(opened.GetType())))
        {
            slowest[opened.GetType().Name] = milliseconds;
            counting[opened.GetType().Name] = FramesCounted - 1;
        }
        if (cityFrames < CityFramesDrawn && Clock.TimeScale > 0 && Stage.Find<WorldController>() is not null)
        {
            cityFrames++;
            framesToDraw = Math.Max(framesToDraw, 1);
            window.Draws = true;
        }
        if (framesToDraw > 0 && --framesToDraw == 0)
            window.Draws = Draws;
    }
}
