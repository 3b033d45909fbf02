using Game.UI;

namespace Game.Popups.BuildingsCustomization;

/// <summary>A cell with a price tag on a row that is for sale. Such a row can be tried on.</summary>
public class PurchaseCustomizationIcon : CustomizationIcon
{
    [Authored]
    internal PriceField priceField = null!;

    public override void Refresh()
    {
        base.Refresh();
        priceField.SceneObject.SetActive(IsForSale);
        if (!IsForSale)
            return;
        if (Row.SheetPrice() is { } price)
            priceField.Show(price);
        else
            priceField.ShowWithoutIcon(Captions.Upper("error"));
    }

    public override void Click()
    {
        if (Available || IsForSale)
            Pick();
    }
}
