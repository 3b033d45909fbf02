using Data;
using Game.Popups.BuildingsPopups;
using Game.UI;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Playtest.Bot;

/// <summary>A buy button in view, with the price written on it.</summary>
/// <param name="IsNewThing">A building, desk, worker or city, rather than one more level of something owned.</param>
/// <param name="InCoins">Priced in coins, as the coin beside the price shows, rather than in crystals.</param>
public sealed record Offer(Selectable Button, double Price, bool IsNewThing, bool InCoins)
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
                    .Select(button => Of(button.button, button.priceField, isNewThing: !ShowsLevel(button)))
            )
            .OfType<Offer>()
            .ToList();

    // A desk's row keeps the same kind of button once the desk is owned; its level beside it tells the two apart.
    static bool ShowsLevel(AutoCheckedButton button) =>
        button.FindInParents<CashierField>() is { levelField.IsActive: true };

    static Offer? Of(Selectable button, PriceField price, bool isNewThing) =>
        ShownAmount.Read(price.Text.Text) is { } amount
            ? new(button, amount, isNewThing, price.Image.Sprite == Icons.Instance.Get(MoneyType.Soft))
            : null;
}
