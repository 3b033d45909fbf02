using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Korvane.Windows.Tools;
using ItemsList = Game.Popups.BuildingsCustomization.ItemsList;

namespace Content.Interface.Styling;

/// <summary>What choosing a room's look and a worker's have in common.</summary>
static class LookPieces
{
    const int Columns = 5;

    /// <summary>Pages of looks that are turned by dragging, with a ring round the chosen one.</summary>
    public static ItemsList Carousel(CustomizationIcon cell, int rows)
    {
        var dots = new NodesList
        {
            node = PageDot(),
            empty = Skins.Disc,
            selected = Skins.Disc,
            emptyColor = Theme.InactiveDot,
            selectedColor = Theme.ActiveDot,
        };
        var looks = new ItemsList
        {
            container = Grid(Columns, cell).Spaced(Theme.TightGap + 1).Padded(3).Stretched().UiRect,
            nodes = Row(dots.node).Docked(Alignment.Bottom).As(dots),
            selector = SelectionRing().Transform,
            containerSize = Columns * rows,
            moveSpeed = 900,
        };
        return Area(looks.container, dots, looks.selector).Named("Looks").Touchable().Clipped().As(looks);
    }

    /// <summary>The prestige that a look would bring, which explains itself when tapped.</summary>
    public static RatingField Reward(bool namesCollection)
    {
        var reward = new RatingField();
        var pill = Pill(
            namesCollection ? reward.collectionIcon = Icon(26) : null,
            namesCollection ? reward.collectionText = HeadingText() : null,
            CaptionText().Saying("look_reward").Tinted(Theme.Ink),
            reward.rewardField = PriceTag(HeadingText(), iconSize: 24)
        );
        return Tappable(pill.Tinted(Tone.Violet.Face.Lighter(0.75f)).Spaced(6).Padded(Theme.WideGap, 0))
            .Calling(reward.Click)
            .As(reward);
    }

    /// <summary>One of the salon's advisers, saying their piece above the two totals of their list.</summary>
    public static Component Adviser(string portrait, Label speech, params Component[] totals) =>
        Column(
                Row(Icon(portrait, 72), SpeechBubble(speech.InSize(12.5f).Aligned(Alignment.Left)).Flexible())
                    .Spaced(6),
                EvenRow(totals)
            )
            .Spaced(6);

    public static Component Total(string icon, string textKey, Label value) =>
        Well(Row(Icon(icon, 28), Details(TagText().Saying(textKey).Tinted(Theme.SoftInk), value).Spaced(-1)).Spaced(6))
            .Padded(Theme.Gap, 3);
}
