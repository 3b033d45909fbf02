using Game.UI;

namespace Game.Popups.Managers;

/// <summary>One seat of a department. Its button is bound to <see cref="Click"/>.</summary>
public sealed class StylistWorkerRow : Component
{
    [Authored]
    internal FullIcon icon = null!;

    /// <summary>Shown for a working seat.</summary>
    [Authored]
    internal SceneObject active = null!;

    /// <summary>Shown for an empty one.</summary>
    [Authored]
    internal Image inactive = null!;

    Action? onClick;

    public void Show(IconInfo iconInfo, Action? onClick)
    {
        icon.Show(iconInfo);
        ShowSeat(working: true, onClick);
    }

    /// <summary>Shows the seat empty.</summary>
    public void Hide(Sprite? emptyIcon)
    {
        inactive.Sprite = emptyIcon;
        ShowSeat(working: false, click: null);
    }

    public void Click() => onClick?.Invoke();

    void ShowSeat(bool working, Action? click)
    {
        onClick = click;
        active.SetActive(working);
        inactive.SetActive(!working);
        SceneObject.SetActive(true);
    }
}
