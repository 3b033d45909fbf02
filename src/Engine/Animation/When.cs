/*
 * Tests one condition against a float parameter of the animator, with bools held as 1 or 0, or
 * against the clip's progress when no parameter is named.
 */
namespace Engine.Animation;

/// <summary>A condition of a transition.</summary>
public readonly struct When
{
    readonly string? parameter;
    readonly float value;
    readonly bool isTrigger;

    When(string? parameter, float value, bool isTrigger = false) =>
        (this.parameter, this.value, this.isTrigger) = (parameter, value, isTrigger);

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished => default;

    public static When Is(string parameter, bool value = true) => new(parameter, value ? 1 : 0);

    public static When Is(string parameter, int value) => new(parameter, value);

    /// <summary>Taking the transition uses the trigger up.</summary>
    public static When Triggered(string parameter) => new(parameter, 1, isTrigger: true);

    /// <summary>
    /// In a looping clip progress grows past 1, so Finished goes on holding after the first lap.
    /// </summary>
    internal bool Holds(Animator animator, float progress) =>
        parameter is null ? progress >= 1 : animator.GetFloat(parameter) == value;

    internal void Consume(Animator animator)
    {
        // Only Triggered sets the flag, and it passes a name along with it.
        if (isTrigger)
            animator.ResetTrigger(parameter!);
    }
}
