/*
 * Builds the staff list, with one pattern row for a department and, nested in its grid, one
 * pattern seat for a worker. The popup's fields point at the totals, the speech and the column of
 * rows, through which it can fill the list. Showing a department also sets off the matching
 * tutorial.
 */
using Content.Interface.Tutorials;
using Game.Popups.Managers;
using Game.Tutorial;
using static Content.Interface.Styling.LookPieces;

namespace Content.Interface.Styling;

/// <summary>The portraits of the whole staff, department by department. A tap takes a worker to the fitting room.</summary>
static class TopStylistDialog
{
    const float PortraitSize = 56;

    public static TopStylistPopup Build()
    {
        var popup = Dialog<TopStylistPopup>(_ => TitleText().Saying("top_stylist"), Body);
        // The cue looks for the tutorial only when the event fires, so this template needs no
        // reference into the scene, and nothing happens if the tutorial is gone.
        popup.OnDepartmentShow.Bind(popup.As(new TutorialCue<TopStylistTutorial>()).Give);
        return popup;
    }

    static Component Body(TopStylistPopup popup)
    {
        var teams = Column(Team());
        // This must be the column inside the scroll list, since rows put anywhere else would not
        // scroll.
        popup.rowsContainer = teams.UiRect;
        return Column(
                Adviser(
                    "top_stylist",
                    popup.bubbleText = BodyText(),
                    Total("wish_hair", "total_hairstyles", popup.hairsBought = HeadingText()),
                    Total("prestige", "prestige_title", popup.imagePrestige = HeadingText())
                ),
                ScrollList(teams)
            )
            .FlexibleHeight();
    }

    static StylistDepartmentRow Team()
    {
        var team = new StylistDepartmentRow();
        return Column(Row(team.nameText = ValueText(), Divider()), Grid(columns: 4, Seat())).Spaced(3).As(team);
    }

    static StylistWorkerRow Seat()
    {
        var seat = new StylistWorkerRow { inactive = Icon(44).Tinted(Theme.Raised.WithAlpha(0.5f)) };
        var worker = Card(Row(seat.icon = Portrait(PortraitSize)));
        // The tappable card is stretched over the faded icon, and seat.active refers to that card
        // alone, so switching it off bares the icon and stops the taps. The height is 56 + 6 = 62,
        // enough for the portrait and its padding of 2 on each side.
        return Well(
                Row(seat.inactive),
                Tappable(worker.Padded(2).Stretched()).Calling(seat.Click).Kept(out seat.active)
            )
            .Tall(PortraitSize + 6)
            .As(seat);
    }
}
