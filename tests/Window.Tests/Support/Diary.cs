namespace Window.Tests;

/// <summary>Notes its frames, pauses and quit in the order they come.</summary>
sealed class Diary : Component
{
    public List<string> Entries { get; } = [];

    public Action<string>? Noted { get; set; }

    protected override void StepFrame() => Note("frame");

    protected override void WhenPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void WhenQuitting() => Note("quitting");

    void Note(string entry)
    {
        Entries.Add(entry);
        Noted?.Invoke(entry);
    }
}
