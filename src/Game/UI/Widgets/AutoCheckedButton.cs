/*
 * Ties a button to a price and the current user's wallet. Show stores the offer and draws it,
 * StepFrame keeps the button's usability up to date, and Click either runs the callback or shows a
 * note that money is short. Paying is left to the callback.
 */
using Data.Users;
using Korvane.Localization;
using Korvane.Windows.Default;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>A buy button that is usable only while the wallet can pay. It takes no money itself.</summary>
public sealed class AutoCheckedButton : Component
{
    [Authored]
    internal PriceField priceField = null!;

    /// <summary>A button or a hold button, bound to <see cref="Click"/>.</summary>
    [Authored]
    internal Selectable button = null!;

    /// <summary>The caption beside the price, such as the button's verb.</summary>
    [Authored]
    internal Label? message;

    Price? price;
    Action? onClick;
    bool isMaxLevel;
    bool locked;

    bool IsAffordable => UsersController.CurrentUser.Wallet.Check(price);

    public void Show(
        Price? price,
        Action? onClick,
        bool isMaxLevel = false,
        bool locked = false,
        string? nullPriceMessage = null
    )
    {
        this.price = price;
        this.onClick = onClick;
        this.isMaxLevel = isMaxLevel;
        this.locked = locked;

        // The maximum level takes precedence over a price, so a caller may pass both. Without
        // either, the field shows nullPriceMessage, or the error caption if that is null or empty.
        if (isMaxLevel)
            priceField.ShowWithoutIcon(Captions.Upper("max_level"));
        else if (price is not null)
            priceField.Show(price);
        else
            priceField.ShowWithoutIcon(
                string.IsNullOrEmpty(nullPriceMessage) ? Captions.Upper("error") : nullPriceMessage
            );

        message?.SetActive(isMaxLevel || price is not null);
        RefreshUsable();
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click()
    {
        if (isMaxLevel || price is null)
            return;
        // Checked again on the click itself, because the wallet may have changed since the button
        // was last refreshed.
        if (IsAffordable)
            onClick?.Invoke();
        else
            NotePopup.ShowAt(priceField.Transform, NotePopup.Allow.CenterBottom, Localizator.Get("Not enough money"));
    }

    protected override void StepFrame()
    {
        // The wallet can change while the button is on screen, so usability is worked out anew
        // each frame. Without a price, the result from Show stands.
        if (price is not null)
            RefreshUsable();
    }

    void RefreshUsable() => button.Interactable = !locked && !isMaxLevel && IsAffordable;
}
