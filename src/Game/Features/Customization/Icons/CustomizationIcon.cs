using Game.Buildings.Customization;
using Game.UI;

namespace Game.Popups.BuildingsCustomization;

/// <summary>A cell that stands for one customisation row. Its button is bound to <see cref="Click"/>.</summary>
public class CustomizationIcon : Component
{
    /// <summary>The dot on an available row that the player has not tried yet.</summary>
    [Authored]
    internal SceneObject? noteIcon;

    Action<CustomizationRow>? onClick;
    CheckAvailable? checkAvailable;
    CheckAvailable? checkNoteState;
    Func<Colour>? forceColor;

    public delegate bool CheckAvailable(CustomizationRow row);

    public CustomizationRow Row { get; private set; } = null!;

    protected bool Available { get; private set; }

    protected bool IsForSale => !Available && Row.IsPaid;

    /// <summary>The row's icon, in the forced colour if there is one.</summary>
    protected IconInfo TintedIcon =>
        forceColor is null ? Row.GetIconInfo() : Row.GetIconInfo() + new IconInfo(forceColor());

    /// <param name="checkAvailable">Without it every row is available.</param>
    /// <param name="checkNoteState">Whether a row has been seen; without it no row is new.</param>
    public void Show(
        CustomizationRow row,
        Action<CustomizationRow>? onClick,
        CheckAvailable? checkAvailable = null,
        CheckAvailable? checkNoteState = null,
        Func<Colour>? forceColor = null
    )
    {
        Row = row;
        this.onClick = onClick;
        this.checkAvailable = checkAvailable;
        this.checkNoteState = checkNoteState;
        this.forceColor = forceColor;
        SceneObject.SetActive(true);
        Refresh();
    }

    public virtual void Refresh()
    {
        Available = checkAvailable?.Invoke(Row) ?? true;
        noteIcon?.SetActive(Available && checkNoteState?.Invoke(Row) == false);
    }

    public virtual void Click()
    {
        if (Available)
            Pick();
        Refresh();
    }

    protected static void ShowOrHide(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SceneObject.SetActive(sprite is not null);
    }

    protected void Pick() => onClick?.Invoke(Row);
}
