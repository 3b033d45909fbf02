using Game.UI;

namespace Game.Popups.BuildingsCustomization;

/// <summary>A cell with a price tag and a layered icon, such as a hair model in the current colour.</summary>
public sealed class FullCustomizationIcon : PurchaseCustomizationIcon
{
    [Authored]
    internal FullIcon icon = null!;

    public override void Refresh()
    {
        base.Refresh();
        icon.Show(TintedIcon);
    }
}
