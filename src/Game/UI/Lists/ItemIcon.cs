/*
 * Displays one row of a list and reports clicks on it, with the list's rules supplied as
 * delegates. Show stores the row and the delegates, activates the cell and calls Refresh, which
 * evaluates them. Refresh can be called again when the answers may have changed, and Click uses
 * the availability found by the latest one.
 */
namespace Korvane.Windows.Tools;

/// <summary>One cell of an item list: a row's name and picture, with a lock and a note marker.</summary>
public class ItemIcon : Component
{
    [Authored]
    internal Label? nameText;

    [Authored]
    internal Image? icon;

    [Authored]
    internal SceneObject? note;

    [Authored]
    internal SceneObject? lockObject;

    ItemData? itemData;
    Action<ItemData>? onClick;
    CheckItemData? checkAvailable;
    CheckItemData? checkNoteState;
    Func<Colour>? forceColor;
    /// <summary>
    /// Stays false until the first Refresh with a row, so a cell that has not been shown ignores
    /// clicks.
    /// </summary>
    bool available;

    public delegate bool CheckItemData(ItemData itemData);

    public void Show(
        ItemData itemData,
        Action<ItemData>? onClick,
        CheckItemData? checkAvailable,
        Func<Colour>? forceColor,
        CheckItemData? checkNoteState
    )
    {
        // All five are overwritten, nulls included, so a cell shown again for another row keeps no
        // rule from the previous one.
        this.itemData = itemData;
        this.onClick = onClick;
        this.checkAvailable = checkAvailable;
        this.forceColor = forceColor;
        this.checkNoteState = checkNoteState;
        SceneObject.SetActive(true);
        nameText?.Text = itemData.Name;
        Refresh();
    }

    public virtual void Refresh()
    {
        // Makes a refresh before the first Show harmless.
        if (itemData is null)
            return;
        icon?.Sprite = itemData.Icon;
        // A forced colour replaces the row's own; without the delegate the row's colour is used.
        icon?.Colour = forceColor?.Invoke() ?? itemData.Color;
        // A missing check means available, while a missing note check means no note.
        available = checkAvailable?.Invoke(itemData) ?? true;
        lockObject?.SetActive(!available);
        note?.SetActive(checkNoteState?.Invoke(itemData) ?? false);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Click()
    {
        // A locked cell swallows the click. The check is not run again here, so a change in
        // availability counts after the next Refresh.
        if (available && itemData is not null)
            onClick?.Invoke(itemData);
    }

    /// <summary>A row of an item list. Rows are told apart by identity.</summary>
    public sealed class ItemData(string name, int id, Sprite? icon, Colour color)
    {
        /// <summary>
        /// The name is empty, so Show clears any text left in the cell's label.
        /// </summary>
        public ItemData(int index, Sprite? icon)
            : this("", index, icon) { }

        public ItemData(string name, int index, Sprite? icon)
            : this(name, index, icon, Colour.White) { }

        public string Name { get; } = name;
        public int ID { get; } = id;
        public Sprite? Icon { get; } = icon;
        public Colour Color { get; } = color;
    }
}
