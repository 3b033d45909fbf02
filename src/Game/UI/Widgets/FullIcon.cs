/*
 * Copies the sprites of an IconInfo to three images and tints the middle one.
 */
namespace Game.UI;

/// <summary>Draws an <see cref="IconInfo"/>.</summary>
public sealed class FullIcon : Component
{
    [Authored]
    internal Image background = null!;

    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Image details = null!;

    public void Show(IconInfo iconInfo)
    {
        ShowLayer(background, iconInfo.Background);
        ShowLayer(icon, iconInfo.Icon);
        ShowLayer(details, iconInfo.Details);
        icon.Colour = iconInfo.Tint;
    }

    static void ShowLayer(Image layer, Sprite? sprite)
    {
        layer.Sprite = sprite;
        // Switches off a layer without a sprite, and on again when a later icon has one.
        layer.SetActive(sprite is not null);
    }
}
