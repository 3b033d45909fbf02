namespace Game;

/// <summary>An interface icon that floats up and fades.</summary>
public sealed class IconFloat : RisingObject
{
    [Authored]
    internal Image icon = null!;

    public void Show(Sprite? icon, Vector3 position)
    {
        this.icon.Sprite = icon;
        Rise(position);
    }

    protected override void SetOpacity(float opacity) => icon.Colour = icon.Colour.WithAlpha(opacity);
}
