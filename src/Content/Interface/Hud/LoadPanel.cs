/*
 * Builds the face button that shows the salon's load and three gauges beneath it. StatsShower
 * holds the three faces and both button skins, so it can swap them as the load changes, and Gauge
 * gives each bar its colours and its label for the value.
 */
using Game.UI;
using Korvane.Localization;

namespace Content.Interface.Hud;

/// <summary>The face that tells how crowded the salon is, over a bar for each place where guests can pile up.</summary>
static class LoadPanel
{
    const float FaceSize = 42;

    public static StatsShower Build()
    {
        var panel = new StatsShower
        {
            buttonNormal = Skins.Lipped(Tone.Cream, pressed: false),
            buttonPressed = Skins.Lipped(Tone.Gold, pressed: true),
            happyEmote = IconSet.Get("happy"),
            normalEmote = IconSet.Get("normal"),
            sadEmote = IconSet.Get("sad"),
            buttonIcon = Icon(30),
        };
        // Begins with the normal skin, which is why the panel's sprites are set first.
        panel.buttonBack = Back(Row(panel.buttonIcon).Padded(new Insets(0, 0, 0, 2)), panel.buttonNormal, Colour.White);
        var face = Tappable(panel.buttonBack.Sized(FaceSize, FaceSize + 2)).Named("load").Edged().Calling(panel.Click);

        // This gauge's name label is given to the bar to fill in, whereas the other two have fixed
        // captions.
        var rooms = new StatsBarDepartment { nameField = TagText() };
        var bars = Column(
            Gauge(rooms, "chair", rooms.nameField),
            Gauge(new StatsBarCashes(), "cash_desk", TagText().Saying("stats_bar_cashes", CaseType.UpperCase)),
            Gauge(new StatsBarParking(), "parking", TagText().Saying("stats_bar_parking", CaseType.UpperCase))
        );
        // Only the face is inside "Body", so PopIn scales it and leaves the gauges still. They
        // hang 42 + 12 = 54 below the top.
        return Area(
                Layers(face).Named(Motions.Body).Pinned(Alignment.Centre),
                bars.Spaced(3).Pinned(Alignment.TopLeft, y: -FaceSize - 12)
            )
            .Sized(FaceSize + 4)
            .Playing("Show", Motions.PopIn)
            .As(panel);
    }

    static StatsBar Gauge(StatsBar bar, string icon, Label name)
    {
        (bar.good, bar.normal, bar.bad) = (Theme.GoodInk, Tone.Gold.Lip, Theme.BadInk);
        bar.valueText = TagText().Tinted(Colour.White);
        bar.back = Pill(bar.valueText).Padded(0, 0).Sized(40, 18);
        return Pill(Icon(icon, 20), name.Tinted(Colour.White).Aligned(Alignment.Left).Flexible(), bar.back)
            .Tinted(Theme.Ink)
            .Padded(new Insets(5, 0, 3, 0))
            .Sized(146, 24)
            .Untouchable()
            .As(bar);
    }
}
