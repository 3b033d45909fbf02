/*
 * Builds the scrolling list of departments from a single BuildingsBuyField entry, which holds both
 * a buy button and a mark for a department already owned.
 */
using Game.Popups;

namespace Content.Interface.Salon;

/// <summary>All departments by price, to be opened from one list.</summary>
static class DepartmentsDialog
{
    public static BuildingsBuyWindow Build() =>
        Dialog<BuildingsBuyWindow>(window => window.title = TitleText(), _ => ScrollList(Column(Entry()).Spaced(6)));

    static BuildingsBuyField Entry()
    {
        var entry = new BuildingsBuyField();
        var card = CardRow(
            Tile(entry.icon = Icon(44)),
            Details(
                entry.nameText = HeadingText().InSize(14),
                entry.descriptionText = CaptionText().InSize(Theme.SmallestText)
            ),
            entry.button = BuyButton().Compact(),
            OwnedMark("department_open").Wide(Theme.CompactButtonWidth).Kept(out entry.boughtFlag)
        );
        // Under the locked key the card, the icon and the name change colour; the description and
        // the button aren't in the set. The setter sits on the same card as the entry itself.
        entry.colorSetter = card.As(
            Recoloured(
                ColorSetter.LockedKey,
                (card, Theme.Sunken),
                (entry.icon, Theme.Faded),
                (entry.nameText, Theme.SoftInk)
            )
        );
        return card.Spaced(6).As(entry);
    }
}
