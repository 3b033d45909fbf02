/*
 * Shows one design as owned or locked: a locked one is faded, padlocked and cannot be pressed,
 * while the ring marks the chosen one and is set independently of ownership.
 */
namespace Content.Interface.Games;

/// <summary>One nail design among those to choose from.</summary>
sealed class DesignSwatch : Component
{
    [Authored]
    internal Button button = null!;

    [Authored]
    internal Image picture = null!;

    [Authored]
    internal Image padlock = null!;

    [Authored]
    internal Image ring = null!;

    public void Show(bool owned, bool chosen)
    {
        button.Interactable = owned;
        picture.Colour = owned ? Colour.White : Theme.Faded;
        padlock.SetActive(!owned);
        ring.SetActive(chosen);
    }
}
