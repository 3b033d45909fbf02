/*
 * Adds buying to a cell: a row for sale gets a button with its price, and both picking and buying
 * end in Refresh, which decides anew whether that button shows.
 */
using Game.Buildings.Customization;
using Game.UI;

namespace Game.Popups.BuildingsCustomization;

/// <summary>A cell with a buy button of its own on a row that is for sale.</summary>
public class CustomizationIconWithBuying : CustomizationIcon
{
    [Authored]
    internal AutoCheckedButton? autoCheckedButton;

    Action<CustomizationRow>? onBuyClick;

    public void Show(
        CustomizationRow row,
        Action<CustomizationRow>? onClick,
        CheckAvailable? checkAvailable,
        CheckAvailable? checkNoteState,
        Action<CustomizationRow>? onBuyClick,
        Func<Colour>? forceColor
    )
    {
        this.onBuyClick = onBuyClick;
        Show(row, onClick, checkAvailable, checkNoteState, forceColor);
    }

    public override void Refresh()
    {
        base.Refresh();
        if (IsForSale)
            autoCheckedButton?.Show(Row.SheetPrice(), OnBuyClick);
        else
            autoCheckedButton?.Hide();
    }

    public override void Click()
    {
        // Picking needs no payment, so the handler behind onClick must tell a paid row from one
        // that is only tried on.
        if (Available || IsForSale)
            Pick();
        Refresh();
    }

    public void OnBuyClick()
    {
        onBuyClick?.Invoke(Row);
        // If the purchase made the row available, this takes the button away.
        Refresh();
    }
}
