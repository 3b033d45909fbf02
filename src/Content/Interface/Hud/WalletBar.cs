/*
 * Assembles the top bar of the HUD around one TopBar component. Coins and Crystals each get a
 * MoneyIndicator from Counter, lay its icon and text on a Plate, and hand the TopBar the icon's
 * transform. Taps on the settings and the crystals call the TopBar's own methods. Purse reuses the
 * crystal counter without a TopBar, so it has no tap action.
 */
using Game.UI;
using static Content.Interface.Hud.HudPieces;
using static Data.Users.WalletInfo;
using static Korvane.Windows.ElementAnimators.ElementAnimator;

namespace Content.Interface.Hud;

/// <summary>The top of the HUD: coins with the income under them, crystals, and the settings.</summary>
static class WalletBar
{
    public static TopBar Build()
    {
        // Created before the pieces, because Coins and Crystals fill in its fields and bind to its
        // methods while the arguments of OnHud are evaluated.
        var bar = new TopBar();
        return OnHud(
            bar,
            Sliding(HideSideType.MoveTop),
            Coins(bar).Pinned(Alignment.TopLeft, PrestigeStar.Size + Margin + 6, -Margin - 2),
            Row(
                    Crystals(bar),
                    IconButton(Tone.Cream, Icon("settings", 26), 38).Named("settings").Edged().Calling(bar.ShowSettings)
                )
                .Spaced(6)
                .Pinned(Alignment.TopRight, -Margin, -Margin - 3)
        );
    }

    /// <summary>The crystals alone, for a window that covers the HUD.</summary>
    public static Component Purse()
    {
        var crystals = CrystalCounter();
        return Plate(crystals.icon!, crystals.text.Flexible()).Sized(88, 36).As(crystals);
    }

    static Component Coins(TopBar bar)
    {
        var coins = Counter(MoneyType.Soft, iconSize: 36, HeadingText().InSize(18));
        // Shares the coin counter's icon, so one image serves both indicators.
        var income = new IncomeIndicator { icon = coins.icon!, text = TagText().Tinted(Tone.Mint.Face.Lighter(0.55f)) };
        // Pulse goes back to Rest when its clip ends, so one cue gives one bump.
        var pulse = new StateMachine()
            .State("Rest", AnimationClip.Empty)
            .State("Pulse", Motions.Bump)
            .Go("Pulse", "Rest", When.Finished);
        var incomeLine = Layers(income.text.Aligned(Alignment.Left).Named(Motions.Body)).Tall(13).Playing(pulse);
        (bar.softPoint, bar.incomeIndicator) = (coins.icon!.Transform, incomeLine.As(income));
        // The heights 21 and 13 overlap by 1, so the two lines take 33 of the plate's 42 units.
        return Plate(coins.icon, Details(coins.text.Tall(21), incomeLine).Spaced(-1)).Sized(132, 42).As(coins);
    }

    static Component Crystals(TopBar bar)
    {
        var crystals = CrystalCounter();
        bar.hardPoint = crystals.icon!.Transform;
        var plate = Plate(crystals.icon, crystals.text.Flexible(), Icon("plus", 20)).Spaced(1).Sized(106, 36);
        return Tappable(plate.Padded(5, 0)).Named("crystals").Calling(bar.ShowPurchaseShop).As(crystals);
    }

    static MoneyIndicator CrystalCounter()
    {
        var crystals = Counter(MoneyType.Hard, iconSize: 28, HeadingText());
        crystals.integer = true;
        return crystals;
    }

    /// <summary>
    /// The indicator comes back unattached: the caller places its icon and text, then attaches it
    /// with As.
    /// </summary>
    static MoneyIndicator Counter(MoneyType currency, float iconSize, Label text) =>
        new()
        {
            moneyType = currency,
            icon = Icon(iconSize),
            text = text.Tinted(Colour.White),
            maxAnimationTime = 0.6f,
        };

    static Image Plate(params Component[] content) =>
        CardRow(content).Tinted(Theme.Ink).Spaced(Theme.TightGap).Padded(new Insets(4, 0, 6, 0));
}
