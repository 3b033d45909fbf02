/*
 * Builds three canvases of fixed sample content, a dialog of mixed controls, a reward dialog and a
 * tabbed sheet, by nesting the kit's factory calls from the innermost label out to a frame whose
 * Root is returned. The three share no state and can be built in any order; only the sheet goes
 * through the row helper at the end. Texts, amounts and fills are literals and the close handlers
 * do nothing, so no game data has to be loaded for them.
 */
using Content.Interface;
using static Content.Interface.Buttons;
using static Content.Interface.Frames;
using static Content.Interface.Gauges;
using static Content.Interface.Layouts;
using static Content.Interface.Surfaces;
using static Content.Interface.Typography;

namespace Playtest.Studio;

/// <summary>Every piece of the interface kit in use, for judging changes to the theme.</summary>
static class KitSample
{
    /// <summary>
    /// Leans towards extremes: a Cyrillic caption among Latin ones, a button that is not
    /// interactable, a gauge filled to only 0.02. The labelled bar takes its text and its fill
    /// separately, so 18 / 25 = 0.72 has to be kept in step by hand.
    /// </summary>
    public static Canvas Pieces() =>
        DialogFrame(
            TitleText("Settings"),
            close: () => { },
            Column(
                CardRow(Details(HeadingText("Music"), CaptionText("A gentle loop while you play")), Tappable(Switch())),
                EvenRow(
                    PushButton(Tone.Mint, ButtonText("Buy")),
                    PushButton(Tone.Rose, ButtonText("No")),
                    PushButton(Tone.Violet, ButtonText("Watch"))
                ),
                EvenRow(
                    PushButton(Tone.Gold, ButtonText("Collect")),
                    PushButton(Tone.Cream, ButtonText("Позже")),
                    PushButton(new Button { Interactable = false }, Tone.Mint, ButtonText("MAX"))
                ),
                Row(
                    Pill(Icon(16), ValueText("12.5a")),
                    Tag(Tone.Violet, TagText("NEW")),
                    Spacer(),
                    Dial(Tone.Sky, 30),
                    IconButton(Tone.Cream, Icon(26)).Holding(Badge())
                ),
                Bar(Tone.Mint, TagText("18 / 25"), filled: 0.72f),
                Bar(Tone.Gold, filled: 0.02f),
                Grid(4, Card(Icon(44)), Card(Icon(44), SelectionRing()), Tile(Icon()), Tappable(Tile(Icon()))),
                Row(PageDot().Tinted(Theme.ActiveDot), PageDot(), PageDot()),
                Divider(),
                TextBox(BodyText("Tell us what you think…"), lines: 2)
            )
        ).Root;

    /// <summary>
    /// Passes null for close, where the other two frames get a handler, and gives the frame a tone
    /// of its own. The colour of "double" is spelled out inside the text, so a change to the
    /// theme's tones does not reach it.
    /// </summary>
    public static Canvas Reward() =>
        DialogFrame(
            TitleText("Welcome back!"),
            close: null,
            Column(
                    Spotlight(Icon(Theme.HeroIcon)),
                    HeroText("+48 250"),
                    BodyText(
                        "Your salon kept working for <b>2 hours</b> while you were away. Watch an advert to <color=#9B6BF2>double</color> the takings."
                    ),
                    EvenRow(
                        PushButton(Tone.Cream, ButtonText("Collect")),
                        PushButton(Tone.Violet, Icon(22), ButtonText("Double"))
                    )
                )
                .Spaced(Theme.WideGap),
            Tone.Violet
        ).Root;

    /// <summary>
    /// The pill, the bubble and the floating text are held by the frame's root instead of the
    /// column, so they are pinned over the canvas and take no room from the tabs and the list. The
    /// two at the top sit at -120 and -60, which leaves 60 between their anchors.
    /// </summary>
    public static Canvas Sheet() =>
        SheetFrame(
            TitleText("Hair studio"),
            close: () => { },
            Column(
                TabStrip(
                    TabButton(HeadingText("Service")).Tinted(Theme.ActiveTab),
                    TabButton(ValueText("Workers")),
                    TabButton(ValueText("Interior"))
                ),
                ScrollList(
                    Column(
                        Upgrade("Classic cut", "Each level raises the price of a visit.", 0.6f),
                        Upgrade("Скорость работы", "Мастера быстрее обслуживают клиентов, и очередь движется.", 0.3f),
                        Upgrade("Waiting seats", "More guests can wait.", 1),
                        Upgrade("Stylists", "Hire another pair of hands.", 0.25f)
                    )
                )
            )
        )
            .Root.Holding(
                Pill(Icon(22), OutlinedText("1.25b"))
                    .Tinted(Theme.Smoke)
                    .Pinned(Alignment.TopLeft, Theme.Gap, -Theme.Gap),
                SpeechBubble(BodyText("Not enough money")).Pinned(Alignment.Top, y: -120),
                OutlinedText("+120 Level up!", 20).Pinned(Alignment.Top, y: -60)
            );

    /// <summary>
    /// The progress is the share of the bar that is filled, so 0.25 is a quarter and 1 a full bar.
    /// It does not affect the button, which shows the same price in a full row too.
    /// </summary>
    static Image Upgrade(string name, string description, float progress) =>
        CardRow(
            Tile(Icon(40)),
            Details(HeadingText(name), CaptionText(description), Bar(Tone.Sky, filled: progress)),
            PushButton(Tone.Mint, Icon(18), ButtonText("12.4a")).Wide(92)
        );
}
