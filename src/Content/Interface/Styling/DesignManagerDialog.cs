/*
 * Builds the album of departments, with totals for furnishings and prestige beside the adviser and
 * a two-column grid of rooms below. Body makes one open room and one closed room and gives the
 * popup the grid's rectangle as the container for rows. Build then adds what lies outside the
 * layout: the camera that photographs rooms and the tutorial cue.
 */
using Content.Cities;
using Content.Interface.Tutorials;
using Game.Popups.Managers;
using Game.Tutorial;
using static Content.Interface.Styling.LookPieces;

namespace Content.Interface.Styling;

/// <summary>An album of the departments as they look now, each with how much of its furnishing is owned.</summary>
static class DesignManagerDialog
{
    const float PictureHeight = 108;
    /// <summary>
    /// Also the padding of both kinds of card, so the mount around a picture has room to reach
    /// outwards.
    /// </summary>
    const float MountWidth = 4;

    // The photographs take in some of the hall around a room.
    const float Magnification = 1.2f;

    public static DesignManagerPopup Build()
    {
        var popup = Dialog<DesignManagerPopup>(_ => TitleText().Saying("design_manager"), Body, Tone.Violet);
        // A separate scene object, not part of the window's layout; the popup keeps its
        // CameraGrabber as a prefab.
        popup.cameraGrabberPrefab = new SceneObject("Photographer").With(CameraRig.RoomCamera()).Add<CameraGrabber>();
        // The cue is attached to the popup and given whenever OnDepartmentShow is raised.
        popup.OnDepartmentShow.Bind(popup.As(new TutorialCue<DesignManagerTutorial>()).Give);
        return popup;
    }

    static Component Body(DesignManagerPopup popup)
    {
        var rooms = Grid(columns: 2, Room(), ClosedRoom());
        // Taken from the grid itself, not from the scroll list around it, so that rows placed
        // there fall into the two columns.
        popup.rowsContainer = rooms.UiRect;
        return Column(
                Adviser(
                    "design_manager",
                    popup.bubbleText = BodyText(),
                    Total("part_furniture", "total_furnishings", popup.furnitureText = HeadingText()),
                    Total("prestige", "prestige_title", popup.prestigeText = HeadingText())
                ),
                ScrollList(rooms)
            )
            .FlexibleHeight();
    }

    static DesignDepartmentRow Room()
    {
        var room = new DesignDepartmentRow();
        // The camera view comes after the empty icon and covers it. The mount is inset by 0.4 - 4
        // = -3.6, so it reaches 3.6 outwards and its width of 4 still overlaps the picture by 0.4,
        // leaving no seam.
        var photograph = Area(
            room.emptyIcon = Icon("collection_classic", Theme.LargeIcon).Pinned(Alignment.Centre),
            room.icon = CameraView(Magnification).Stretched(),
            // A white mount rounds the picture's corners.
            Shape(Skins.Outline(Skins.CardRadius, MountWidth), Theme.Raised).Stretched(0.4f - MountWidth)
        );
        var card = Card(
            photograph.Tall(PictureHeight),
            room.nameText = ValueText(),
            Row(
                    Figure("part_furniture", room.furnitureText = TagText()),
                    Figure("prestige", room.prestigeText = TagText())
                )
                .Spaced(6)
        );
        return Tappable(card.Padded(MountWidth).Spaced(2)).Calling(room.Click).As(room);
    }

    /// <summary>
    /// Uses the picture height for the padlock and the same padding, so closed and open rooms line
    /// up in the grid.
    /// </summary>
    static DesignEmptyDepartmentRow ClosedRoom()
    {
        var room = new DesignEmptyDepartmentRow();
        var padlock = Row(Icon("lock", 44)).Tall(PictureHeight);
        // The padlock's row, not the whole card, marks where a note is placed.
        room.notePosition = padlock.Transform;
        var well = Well(
            padlock,
            room.nameText = ValueText().Tinted(Theme.SoftInk),
            CaptionText().Saying("room_closed")
        );
        return Tappable(well.Padded(MountWidth).Spaced(2)).Calling(room.Click).As(room);
    }
}
