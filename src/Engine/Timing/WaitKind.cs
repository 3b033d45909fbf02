namespace Engine.Timing;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
enum WaitKind
{
    Frame,
    EndOfFrame,
    Scaled,
    Real,
    Nested,
    Condition,
}
