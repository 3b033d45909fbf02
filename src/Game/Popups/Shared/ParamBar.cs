/*
 * Passes each combination of caption, value, icon and tint on to a label, a PriceField and a
 * graphic. The overloads with a colour tint the bar and then call their counterpart without one.
 * Nothing is reset in between, so a reused bar keeps its earlier caption or tint unless the chosen
 * overload sets it.
 */
using Game.UI;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>A tinted bar with a caption on the left and a value on the right. Each overload sets only what it is given.</summary>
public sealed class ParamBar : Component
{
    [Authored]
    internal Graphic barGraphic = null!;

    [Authored]
    internal Label leftText = null!;

    [Authored]
    internal PriceField priceField = null!;

    public void Show(Price price) => priceField.Show(price);

    public void Show(string rightText, bool hideIcon)
    {
        // With the icon kept, only the text is replaced, so the field goes on showing the icon it
        // already had.
        if (hideIcon)
            priceField.ShowWithoutIcon(rightText);
        else
            priceField.Text.Text = rightText;
    }

    public void Show(string caption, Price price)
    {
        leftText.Text = caption;
        priceField.Show(price);
    }

    /// <summary>
    /// Always drops the icon; to keep one beside a plain text, use the overload with hideIcon.
    /// </summary>
    public void Show(string caption, string rightText)
    {
        leftText.Text = caption;
        priceField.ShowWithoutIcon(rightText);
    }

    public void Show(string caption, Sprite? icon, string rightText)
    {
        leftText.Text = caption;
        priceField.Show(icon, rightText);
    }

    public void Show(string caption, Price price, Colour barColor)
    {
        barGraphic.Colour = barColor;
        Show(caption, price);
    }

    public void Show(string caption, string rightText, Colour barColor)
    {
        barGraphic.Colour = barColor;
        Show(caption, rightText);
    }

    public void Show(string caption, Sprite? icon, string rightText, Colour barColor)
    {
        barGraphic.Colour = barColor;
        Show(caption, icon, rightText);
    }
}
