namespace Game.Popups.BuildingsCustomization;

/// <summary>A cell that draws a row with one picture.</summary>
public class SingleCustomizationIcon : CustomizationIcon
{
    [Authored]
    internal Image icon = null!;

    public override void Refresh()
    {
        base.Refresh();
        var info = Row.GetIconInfo();
        ShowOrHide(icon, info.Icon);
        icon.Colour = info.Tint;
    }
}
