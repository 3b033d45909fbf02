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

    /// <summary>A currency's icon over an amount, for a narrow button.</summary>
    public static PriceField StackedPrice(float iconSize)
    {
        var price = new PriceField { icon = Icon(iconSize), value = ValueText() };
        return Column(price.icon, price.value).Spaced(0).As(price);
    }

    /// <summary>The large amount that a reward's window is about.</summary>
    public static PriceField PrizeTag() => PriceTag(HeroText(), iconSize: 34);

    /// <summary>A button with a price under an optional caption, grey while the wallet cannot pay.</summary>
    /// <param name="repeats">Whether holding it buys again and again.</param>
    public static AutoCheckedButton BuyButton(Label? caption = null, bool repeats = false, Tone? tone = null)
    {
        var buy = new AutoCheckedButton { priceField = PriceTag(ButtonText()), message = caption };
        var content = Column(caption, buy.priceField).Spaced(0);
        tone ??= Tone.Mint;
        buy.button = repeats ? HoldToBuy(tone, content, buy.Click) : PushButton(tone, content).Calling(buy.Click);
        return buy.button.As(buy);
    }

    /// <summary>Narrows a buy button for the end of a list's row.</summary>
    public static AutoCheckedButton Compact(this AutoCheckedButton buy)
    {
        buy.priceField.Spaced(2).value.InSize(13);
        buy.priceField.icon.Sized(18);
        return buy.Padded(Theme.TightGap, 0).Wide(Theme.CompactButtonWidth);
    }

    /// <summary>A button that buys on a tap and, after a moment, ten times a second while it is held.</summary>
    public static HoldButton HoldToBuy(Tone tone, Component content, Action buy)
    {
        var hold = new HoldButton { buttonInterval = 0.1f, tickCounterLength = 4 };
        hold.onTick.Bind(buy);
        return PushButton(hold, tone, content).Having(new HoldButtonSound());
    }

    /// <summary>A violet button that plays an advert.</summary>
    public static Button AdvertButton(params IEnumerable<Component?> content) =>
        PushButton(Tone.Violet, [Icon("advert", 26), .. content]);
}
