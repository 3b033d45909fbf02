using Data;
using Default;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>An amount beside the icon of its currency.</summary>
public sealed class PriceField : Component
{
    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label value = null!;

    public Image Image => icon;
    public Label Text => value;

    public void Show(Price price) => Show(Icons.Instance.Get(price.Type), price.Value.ToPostfixNotation(false));

    public void Show(Sprite? sprite, string text)
    {
        icon.Sprite = sprite;
        icon.SetActive(true);
        value.Text = text;
        value.SetActive(true);
    }

    /// <summary>Shows a word in place of a price.</summary>
    public void ShowWithoutIcon(string text)
    {
        icon.SetActive(false);
        value.Text = text;
    }
}
