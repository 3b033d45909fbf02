using Game.UI;
using Korvane.Localization;
using Korvane.Windows.Tools;

namespace Content.Interface;

/// <summary>The kit's pieces with the game's components on them.</summary>
public static class Widgets
{
    /// <summary>Makes a label show the translation of a key.</summary>
    public static Label Saying(this Label label, string key, CaseType letters = default) =>
        label.Having(new LocalizeText { Id = key, letters = letters });

    public static SlicedProgressBar ProgressBar(Tone tone, Label? text = null) =>
        Bar(tone, text).As(new SlicedProgressBar());

    /// <summary>A currency's icon and an amount, side by side.</summary>
    public static PriceField PriceTag(Label? amount = null, float iconSize = Theme.SmallIcon)
    {
        var price = new PriceField { icon = Icon(iconSize), value = amount ?? ValueText() };
        return Row(price.icon, price.value).Spaced(Theme.TightGap).Named("Price").As(price);
    }

    /// <summary>A button with a price under an optional caption, grey while the wallet cannot pay.</summary>
    /// <param name="repeats">Whether holding it buys again and again.</param>
    public static AutoCheckedButton BuyButton(Label? caption = null, bool repeats = false, Tone? tone = null)
    {
        var buy = new AutoCheckedButton { priceField = PriceTag(ButtonText()), message = caption };
        var content = Column(caption, buy.priceField).Spaced(0);
        if (repeats)
        {
            var hold = PushButton(new HoldButton(), tone ?? Tone.Mint, content).Having(new HoldButtonSound());
            hold.onTick.Bind(buy.Click);
            buy.button = hold;
        }
        else
        {
            buy.button = PushButton(tone ?? Tone.Mint, content).Calling(buy.Click);
        }
        return buy.button.As(buy);
    }

    /// <summary>A violet button that plays an advert.</summary>
    public static Button AdvertButton(params IEnumerable<Component?> content) =>
        PushButton(Tone.Violet, [Icon("advert", 26), .. content]);
}
