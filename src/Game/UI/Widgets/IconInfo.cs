namespace Game.UI;

/// <summary>A picture of up to three layers, the middle one optionally tinted.</summary>
public sealed class IconInfo
{
    public IconInfo(Colour color) => (UseColor, IconColor) = (true, color);

    public IconInfo(Sprite? icon) => Icon = icon;

    public IconInfo(Sprite? background, Sprite? icon, Sprite? details) =>
        (Background, Icon, Details) = (background, icon, details);

    public IconInfo(IconInfo info)
        : this(info.Background, info.Icon, info.Details) => (UseColor, IconColor) = (info.UseColor, info.IconColor);

    public Sprite? Background { get; set; }
    public Sprite? Icon { get; set; }
    public Sprite? Details { get; set; }
    public bool UseColor { get; set; }
    public Colour IconColor { get; set; }

    /// <summary>The colour in which the middle layer is drawn.</summary>
    public Colour Tint => UseColor ? IconColor : Colour.White;

    /// <summary>Lays whatever <paramref name="y"/> sets over <paramref name="x"/>.</summary>
    public static IconInfo operator +(IconInfo x, IconInfo y) =>
        new(y.Background ?? x.Background, y.Icon ?? x.Icon, y.Details ?? x.Details)
        {
            UseColor = x.UseColor || y.UseColor,
            IconColor = y.UseColor ? y.IconColor : x.IconColor,
        };
}
