using Game.Popups.BuildingsPopups;
using Game.UI;
using Korvane.Windows;

namespace Playtest.Bot;

/// <summary>A buy button in view, with the price written on it.</summary>
/// <param name="IsNewThing">A building, desk, worker or city, rather than one more level of something owned.</param>
public sealed record Offer(Selectable Button, double Price, bool IsNewThing)
{
    public bool IsAffordable => Button.Interactable;

    /// <summary>Every buy button on the window's current page, priced as a player reads it.</summary>
    public static List<Offer> On(BaseWindow window) =>
        window
            .FindAllInChildren<UpgradeLine>()
            .Where(line => line.buyButton.IsRunning)
            .Select(line => Of(line.buyButton, line.price, isNewThing: false))
            .Concat(
                window
                    .FindAllInChildren<AutoCheckedButton>()
                    .Where(button => button.button.IsRunning)
                    .Select(button => Of(button.button, button.priceField, isNewThing: true))
            )
            .OfType<Offer>()
            .ToList();

    static Offer? Of(Selectable button, PriceField price, bool isNewThing) =>
        ShownAmount.Read(price.Text.Text) is { } amount ? new(button, amount, isNewThing) : null;
}
