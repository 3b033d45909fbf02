/*
 * Gives lifecycle tests a component whose callbacks each add one line to a list the test owns, so
 * order and repetition can be compared as text. The execution order is set per instance.
 */
namespace Engine.Tests.Scenes;

/// <summary>Writes every callback it gets into a journal.</summary>
sealed class Probe(List<string> journal, string name, int order = 0) : Component
{
    public Action? OnStep { get; init; }

    protected internal override int ExecutionOrder => order;

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void WhenStarted() => Note("started");

    protected internal override void StepFrame()
    {
        Note("step");
        // Runs after the note, so a step that throws has still left its line in the journal.
        OnStep?.Invoke();
    }

    protected internal override void StepLate() => Note("late");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected internal override void WhenPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected internal override void WhenQuitting() => Note("quitting");

    /// <summary>
    /// Trim removes the leading space that an empty name would leave.
    /// </summary>
    void Note(string what) => journal.Add($"{name} {what}".Trim());
}
