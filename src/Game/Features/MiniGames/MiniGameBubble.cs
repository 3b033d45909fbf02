/*
 * Holds a mini-game and its callback until a tap, then hands both to MiniGamePopup and hides. Show
 * must run before Click, since it supplies the game. The callback is only passed on: hiding the
 * sign without a tap does not call it.
 */
using Korvane.Windows;
using static Data.World.MiniGamesList;

namespace Game.Popups.MiniGames;

/// <summary>A sign in the salon that starts a mini-game when it is tapped.</summary>
public sealed class MiniGameBubble : Component, IActiveObject, IClickable
{
    [Authored]
    internal SpriteRenderer? icon;

    MiniGameInfo miniGameInfo = null!;
    Action<bool>? onClose;

    public bool IsActive
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    public int ClickPriority => 1;

    public void Show(MiniGameInfo miniGameInfo, Action<bool>? onClose, Vector3 position)
    {
        this.miniGameInfo = miniGameInfo;
        this.onClose = onClose;
        Transform.Position = position;
        // Turned parallel to the view; without a main camera the sign keeps its rotation.
        if (Camera.Main is { } camera)
            Transform.Forward = camera.Transform.Forward;
        IsActive = true;
    }

    public void Hide() => IsActive = false;

    public void Click()
    {
        WindowsController.Get<MiniGamePopup>().ShowStart(miniGameInfo, onClose);
        Hide();
    }
}
