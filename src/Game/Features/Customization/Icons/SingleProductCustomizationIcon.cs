using Game.Buildings.Customization;
using Korvane.Localization;
using Korvane.Windows.Default;

namespace Game.Popups.BuildingsCustomization;

/// <summary>A cell that keeps its row a secret until the department has the product for it.</summary>
public sealed class SingleProductCustomizationIcon : SingleCustomizationIcon
{
    [Authored]
    internal Sprite? lockedIcon;

    [Authored]
    internal Colour lockedIconColor = Colour.White;

    /// <summary>Empty while the row is available.</summary>
    [Authored]
    internal Label productName = null!;

    public override void Refresh()
    {
        base.Refresh();
        productName.Text = Available ? "" : "???";
        if (Available)
            return;
        ShowOrHide(icon, lockedIcon);
        icon.Colour = lockedIconColor;
    }

    public override void Click()
    {
        if (!Available && Row is ServiceHairRow)
            NotePopup.ShowAt(Transform, NotePopup.Allow.CenterBottom, Localizator.Get("require_product"));
        base.Click();
    }
}
