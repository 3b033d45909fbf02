namespace Game.Popups.BuildingsCustomization;

/// <summary>A swatch of a row's colour.</summary>
public sealed class ColorCustomizationIcon : CustomizationIcon
{
    [Authored]
    internal Image icon = null!;

    public override void Refresh()
    {
        base.Refresh();
        icon.Colour = Row.GetIconInfo().Tint;
    }
}
