/*
 * Shows a gain inside a popup as the icon and text of a PriceField, and leaves movement and fading
 * to RisingObject. The Show overloads narrow down to the one that takes a string and a position,
 * which sets the text and starts the rise.
 */
using Data;
using Game.UI;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>The amount that floats up inside a popup.</summary>
public sealed class MoneyIncomeObjectUI : RisingObject
{
    [Authored]
    internal PriceField price = null!;

    GroupAlpha CanvasGroup => field ??= SceneObject.FindOrAdd<GroupAlpha>();

    public void Show(Price currency, Vector3 position) =>
        Show(Icons.Instance.Get(currency.Type), currency.Value, position);

    public void Show(Sprite? icon, double value, Vector3 position) => Show(icon, GainText(value), position);

    public void Show(Sprite? icon, string value, Vector3 position)
    {
        price.Image.Sprite = icon;
        Show(value, position);
    }

    /// <summary>
    /// Leaves the icon untouched, so it stays as the template or an earlier Show set it.
    /// </summary>
    public void Show(double value, Vector3 position) => Show(GainText(value), position);

    public void Show(string value, Vector3 position)
    {
        price.Text.Text = value;
        Rise(position);
    }

    protected override void SetOpacity(float opacity) => CanvasGroup.Alpha = opacity;
}
