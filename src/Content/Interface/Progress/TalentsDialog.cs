/*
 * Builds the talents window with a single row in its scroll list. Talent creates the row
 * component, fills its fields while laying out the card, and puts it on the card at the end. The
 * window's own functions ignore their argument, so nothing is stored in the window here.
 */
using Game.Popups;

namespace Content.Interface.Progress;

/// <summary>The talents that crystals buy, level by level.</summary>
static class TalentsDialog
{
    public static HardUpgradesWindow Build() =>
        Dialog<HardUpgradesWindow>(
            _ => TitleText().Saying("talents_title"),
            _ =>
                Column(
                    CaptionText().Saying("talents_hint"),
                    ScrollList(Column(Talent()).Spaced(6)).AtMost(height: 372)
                ),
            Tone.Sky
        );

    static HardUpgradeRow Talent()
    {
        var row = new HardUpgradeRow { value = ValueText().Tinted(Theme.GoodInk).Bumping() };
        // The buy button and the max-level mark are both 72 wide, so the details keep their width
        // when one replaces the other. The next value's tag is held by the button and goes with
        // it.
        var card = CardRow(
            LevelTile(row.icon = Icon(44), LevelTag(row.level = TagText())),
            Details(
                    row.upgradeName = HeadingText().InSize(14),
                    row.upgradeDescription = CaptionText().InSize(Theme.SmallestText),
                    Row(row.progressBar = ProgressBar(Tone.Sky), row.value).Spaced(Theme.TightGap)
                )
                .Spaced(1),
            row.upgradeButton = BuyButton(tone: Tone.Sky)
                .Padded(Theme.TightGap, 0)
                .Sized(72, 50)
                .Holding(GainTag(row.nextValue = ValueText())),
            OwnedMark("max_level").Wide(72).Kept(out row.boughtFlag)
        );
        // Has to follow the card, which is the graphic it recolours to pale gold under the
        // max-level key.
        row.colorSetter = card.As(Recoloured(ColorSetter.MaxLevelKey, (card, Tone.Gold.Face.Lighter(0.82f))));
        return card.Spaced(6).AtLeast(height: 74).As(row);
    }
}
