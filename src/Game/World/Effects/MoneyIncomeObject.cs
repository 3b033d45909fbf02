using Data;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>The amount that floats up from the place in the salon where it was earned.</summary>
public sealed class MoneyIncomeObject : RisingObject
{
    [Authored]
    internal WorldText text = null!;

    [Authored]
    internal SpriteRenderer icon = null!;

    [Authored]
    internal Colour defaultColor = Colour.White;

    Colour textColor;
    Colour iconColor;

    public void Show(Price price, Vector3 position) => Show(price, position, defaultColor);

    public void Show(Price price, Vector3 position, Colour color) =>
        Show(price.Value, Icons.Instance.Get(price.Type), position, color);

    public void Show(double value, Sprite? sprite, Vector3 position) => Show(value, sprite, position, defaultColor);

    /// <remarks>The fade then takes the text to the template's own colour, whatever <paramref name="color"/> is.</remarks>
    public void Show(double value, Sprite? sprite, Vector3 position, Colour color)
    {
        SceneObject.SetActive(true);
        text.Text = GainText(value);
        text.Colour = color;
        icon.Sprite = sprite;
        Rise(position);
    }

    protected override void WhenCreated() => (textColor, iconColor) = (text.Colour, icon.Colour);

    protected override void StepFrame()
    {
        // All the rays of an orthographic camera are parallel: turning from its position would skew labels near the edges.
        if (Camera.Main is { } camera)
            Transform.Forward = camera.IsOrthographic
                ? camera.Transform.Forward
                : Transform.Position - camera.Transform.Position;
    }

    protected override void SetOpacity(float opacity)
    {
        text.Colour = textColor.WithAlpha(textColor.A * opacity);
        icon.Colour = iconColor.WithAlpha(iconColor.A * opacity);
    }
}
