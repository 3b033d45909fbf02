namespace Services;

/// <summary>Raises a client's events off the main thread, as the networks' own clients do.</summary>
static class ClientThread
{
    /// <summary>Waits for the handlers, so that the frame in which the game hears of an event is never a race.</summary>
    public static void Raise(Action? events)
    {
        var thread = new Thread(() => Log.Guard(events)) { Name = "Client events", IsBackground = true };
        thread.Start();
        thread.Join();
    }
}
