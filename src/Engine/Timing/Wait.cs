namespace Engine.Timing;

/// <summary>What a routine yields: the thing it waits for. A value can be kept and yielded any number of times.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn; asked after that, until the next has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(double scaled) => new(WaitKind.Scaled, scaled);

    public static Wait RealSeconds(double real) => new(WaitKind.Real, real);

    /// <summary>Runs the steps as a part of the waiting routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Asks at once and then every frame; costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}
