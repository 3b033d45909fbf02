/*
 * Holds one tint for each selection state, which a control looks up by its state and fades to over
 * FadeDuration seconds, or applies at once when it has just appeared.
 */
namespace Engine.Interface;

/// <summary>The tint of a control in each state, and the seconds that a change takes.</summary>
public readonly record struct StateColours(
    Colour Normal,
    Colour Highlighted,
    Colour Pressed,
    Colour Selected,
    Colour Disabled,
    float FadeDuration
)
{
    public static StateColours Default { get; } =
        new(Colour.White, Grey(0.96f), Grey(0.85f), Colour.White, Grey(0.8f) with { A = 0.5f }, FadeDuration: 0.1f);

    /// <summary>
    /// Normal, and any value outside the enum, takes the last arm.
    /// </summary>
    public Colour this[SelectionState state] =>
        state switch
        {
            SelectionState.Highlighted => Highlighted,
            SelectionState.Pressed => Pressed,
            SelectionState.Selected => Selected,
            SelectionState.Disabled => Disabled,
            _ => Normal,
        };

    static Colour Grey(float level) => new(level, level, level, 1);
}
