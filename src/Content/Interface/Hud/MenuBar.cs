/*
 * Builds the row of menu buttons at the foot of the screen, which slides in from below. Entry
 * makes a list button and Boost the larger one in the middle; both rely on Key for the shared
 * look. The bar and the booster are created before their buttons, whose clicks call them.
 */
using Content.Definitions;
using Default;
using Game.UI;
using Game.UI.Boosters;
using static Content.Interface.Hud.HudPieces;
using static Korvane.Windows.ElementAnimators.ElementAnimator;

namespace Content.Interface.Hud;

/// <summary>The bottom of the HUD: the four lists, with the income boost in their middle.</summary>
static class MenuBar
{
    public static DownBar Build()
    {
        var bar = new DownBar();
        var buttons = Row(
            Entry("build", "menu_rooms").Calling(bar.ShowBuildings),
            Entry("managers", "menu_managers").Calling(bar.ShowManagers),
            Boost(),
            Entry("talents", "menu_talents").Calling(bar.ShowTalentsShop),
            Entry("shop", "menu_shop").Calling(bar.ShowPurchases)
        );
        // The boost is 52 high and the others 46, so aligning at the bottom keeps their feet level
        // and lets the boost stand out on top.
        return OnHud(
            bar,
            Sliding(HideSideType.MoveBottom),
            buttons.Spaced(Theme.TightGap).Aligned(Alignment.Bottom).Pinned(Alignment.Bottom, y: Margin)
        );
    }

    static Button Entry(string icon, string captionKey) =>
        Key(Tone.Cream, TagText().Saying(captionKey), icon, iconSize: 42).Sized(64, 46);

    /// <summary>
    /// Caption and countdown share one place in layers. The countdown starts hidden, and its
    /// EnableDuplicator holds the caption as target, which ties the caption to the countdown being
    /// switched on or off.
    /// </summary>
    static Component Boost()
    {
        var caption = TagText().Saying("menu_boost");
        var countdown = TagText().Having(new EnableDuplicator { targets = [caption.SceneObject] }).Hidden();
        var boost = new X2Booster { buff = Buffs.DoubleIncome, timerText = countdown };
        return Key(Tone.Violet, Layers(caption, countdown), "boost_x2", iconSize: 50)
            .Sized(72, 52)
            .Calling(boost.ShowPopup)
            .As(boost);
    }

    /// <summary>A button with its caption at the foot and its icon standing out over the top.</summary>
    static Button Key(Tone tone, Component caption, string icon, float iconSize) =>
        PushButton(tone, caption.Flexible().Tall(15))
            .Padded(new Insets(2, 2, 2, 2 + Skins.LipHeight))
            .Aligned(Alignment.Bottom)
            .Named(icon)
            .Edged()
            .Holding(Icon(icon, iconSize).Pinned(Alignment.Bottom, y: 20));
}
