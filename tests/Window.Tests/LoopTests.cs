/*
 * Runs the desktop's own loop to its end, with each diary entry setting off the next event: the
 * first frame minimises, the pause restores and the resumption quits.
 */
using SDL;

namespace Window.Tests;

public sealed class LoopTests : WindowTest
{
    [WindowFact]
    public void Minimising_pauses_and_restoring_resumes_before_the_next_frame()
    {
        var diary = Stage.Create("Diary").Add<Diary>();
        diary.Noted = entry =>
        {
            if (diary.Entries.Count == 1)
                Report(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            else if (entry == "paused")
                Report(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
            else if (entry == "resumed")
                Application.Quit();
        };

        Desktop.Run();

        // Quitting is asked for at "resumed", yet one more frame comes before "quitting". That
        // frame is the fourth entry and sets nothing off.
        Assert.Equal(["frame", "paused", "resumed", "frame", "quitting"], diary.Entries);
    }

    // With no window manager there is nobody to minimise a window, so the test speaks for one.
    static unsafe void Report(SDL_EventType type)
    {
        // SDL copies the event into its queue, so a local variable will do.
        var happened = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happened);
    }
}
