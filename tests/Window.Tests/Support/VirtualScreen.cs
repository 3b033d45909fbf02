/*
 * Starts an Xvfb server for the tests, points SDL at it and plays the user through xdotool and
 * Xlib. The constructor must run before SDL opens its video, because it sets the variables from
 * which SDL picks its driver and display. Tests then look up a window's id with FindWindow and
 * pass it to Do or Close. The assembly runs its tests one at a time, as they share one pointer and
 * one focus.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Window.Tests;

/// <summary>An X server of the tests' own, on which nothing else can take the pointer or the focus.</summary>
public sealed unsafe partial class VirtualScreen : IDisposable
{
    /// <summary>
    /// Null where the screen is unavailable; Display then stays empty and Dispose has nothing to
    /// stop.
    /// </summary>
    readonly Process? server;

    public VirtualScreen()
    {
        if (WhyUnavailable is not null)
            return;

        // With -displayfd 1 the server picks a free display number itself and prints it once it is
        // ready for clients, so reading that line also waits for the start.
        server = Start("Xvfb", "-displayfd 1 -noreset -screen 0 1280x1024x24");
        Display = $":{server.StandardOutput.ReadLine()}";
        // Native code does not see the variables that .NET sets.
        SDL3.SDL_setenv_unsafe("DISPLAY", Display, overwrite: 1);
        SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
    }

    public static string? WhyUnavailable => OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";

    public string Display { get; } = "";

    /// <summary>
    /// Waits for the kill command to finish, not for the process to act on the signal.
    /// </summary>
    public static void Signal(Process process, string name) =>
        Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        // A search with --sync can wait for ever, so timeout ends it after 60 seconds; the exit
        // code is then not zero and the assertion fails.
        using var tool = Start("timeout", $"60 xdotool {commands}");
        // Read to the end before waiting, or a tool that fills the pipe would never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands} failed.");
        return output.Trim();
    }

    /// <summary>Waits for the window with exactly this title to show.</summary>
    public string FindWindow(string title) => Do($"search --sync --onlyvisible --name \"^{title}$\"");

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void Close(string window)
    {
        const int ClientMessage = 33;
        const int LongFormat = 32;
        var (display, id) = (XOpenDisplay(Display), nint.Parse(window));
        var (protocols, delete) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        // An XEvent takes up 24 longs. On 64-bit Linux slot 0 holds the type, 4 the window, 5 the
        // message type, 6 the format and 7 the first item of data; the rest stay zero.
        var message = new nint[24];
        (message[0], message[4], message[5], message[6], message[7]) = (
            ClientMessage,
            id,
            protocols,
            LongFormat,
            delete
        );
        XSendEvent(display, id, 0, 0, message);
        // Closing the connection also flushes it, which sends the event still waiting in Xlib's
        // buffer.
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        if (server is null)
            return;

        Signal(server, "TERM");
        server.Dispose();
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfKnown);

    [LibraryImport("libX11.so.6")]
    private static partial void XSendEvent(
        nint display,
        nint window,
        int propagate,
        nint mask,
        ReadOnlySpan<nint> message
    );

    [LibraryImport("libX11.so.6")]
    private static partial void XCloseDisplay(nint display);

    /// <summary>
    /// Hands the display over explicitly. The server itself starts while Display is still empty.
    /// </summary>
    Process Start(string program, string arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Display },
            }
        )!;
}
