/*
 * Builds the managers' list: a gold row for the general manager and a row for a department's
 * manager, in one scrolling column. General and Departmental create a row component, fill its
 * fields and pass it to Entry, which gives both the same card of icon, texts and stacked states.
 * FindButton supplies the state of a manager who is hired. The popup receives the general
 * manager's offer and the column that holds the rows.
 */
using Content.Definitions;
using Game.Popups.Managers;

namespace Content.Interface.Progress;

/// <summary>The general manager above the departments' managers. One who is hired can be looked up in the salon.</summary>
static class ManagersDialog
{
    /// <summary>
    /// Shared by the stack of states and the hire button, so that the texts keep the same width in
    /// either kind of row.
    /// </summary>
    const float StateWidth = 76;

    public static ManagersPopup Build() =>
        Dialog<ManagersPopup>(
            popup => popup.title = TitleText(),
            popup =>
            {
                var rows = Column(General(popup), Departmental(popup)).Spaced(6);
                popup.generalManagerPurchase = Offers.Get(Offers.GeneralManager);
                // The column inside the scroll list, not the list itself, so that whatever is put
                // in it scrolls with the other rows.
                popup.rowsContainer = rows.UiRect;
                return ScrollList(rows).AtMost(height: 400);
            }
        );

    /// <summary>
    /// The offer's identifier doubles as the key of the name and, with "_descr" added, of the
    /// description. Changing it means renaming both texts.
    /// </summary>
    static GeneralManager General(ManagersPopup popup)
    {
        var row = new GeneralManager();
        var inShop = Column(Icon("shop", 22), TagText().Saying("manager_in_shop")).Spaced(0);
        return Entry(
                row,
                Tone.Gold,
                HeadingText().Saying(Offers.GeneralManager),
                CaptionText().Saying($"{Offers.GeneralManager}_descr"),
                inShop,
                FindButton(row, popup)
            )
            .Tinted(Tone.Gold.Face.Lighter(0.82f));
    }

    static DepartmentManager Departmental(ManagersPopup popup)
    {
        var row = new DepartmentManager { lockedText = TagText().Wrapping().Tinted(Theme.SoftInk) };
        // Three states lie on top of one another: hire, locked and find. Wide comes after Compact
        // because Compact sets a width of its own, which would not match the stack.
        return Entry(
            row,
            Tone.Sky,
            row.nameText = HeadingText(),
            row.descriptionText = CaptionText(),
            row.buyButton = BuyButton(TagText().Saying("hire"), tone: Tone.Sky)
                .Compact()
                .Wide(StateWidth)
                .Tall(Theme.LargeButtonHeight),
            Column(Icon("lock", Theme.SmallIcon), row.lockedText).Spaced(0).Kept(out row.lockedField),
            FindButton(row, popup)
        );
    }

    /// <summary>
    /// The labels are resized in place, so a label already stored in a row's field is the one
    /// shown. Adding the row comes last, which also makes the result a T.
    /// </summary>
    static T Entry<T>(T row, Tone tone, Label name, Label description, params Component[] states)
        where T : ManagerRow =>
        CardRow(
                Tile(row.icon = Icon(48)).Padded(2).Tinted(tone.Face.Lighter(0.65f)),
                Details(name.InSize(14), description.InSize(Theme.SmallestText)).Spaced(1),
                Layers(states).Wide(StateWidth)
            )
            .Padded(6)
            .Spaced(6)
            .As(row);

    /// <summary>
    /// One tap does two things: the row moves to its manager and the popup hides, so that the salon
    /// can be seen. The button itself is the row's bought field.
    /// </summary>
    static Button FindButton(ManagerRow row, ManagersPopup popup) =>
        PushButton(Tone.Cream, OwnedMark("manager_find"))
            .Padded(Theme.TightGap, 0)
            .Tall(Theme.LargeButtonHeight)
            .Calling(row.MoveToManager)
            .Calling(popup.Hide)
            .Kept(out row.boughtField);
}
