using Data;
using Game.UI;

namespace Game.Popups.BuildingsCustomization;

/// <summary>A cell with a buy button, a layered icon and the badge of the row's collection.</summary>
public sealed class FullCustomizationIconWithBuying : CustomizationIconWithBuying
{
    [Authored]
    internal FullIcon icon = null!;

    [Authored]
    internal Image collectionIcon = null!;

    public override void Refresh()
    {
        base.Refresh();
        icon.Show(TintedIcon);
        ShowOrHide(collectionIcon, Icons.Instance.GetCustomizationCollectionIcon(Row.Collection));
    }
}
