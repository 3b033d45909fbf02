using Korvane.Windows;

namespace Game.Popups.MiniGames;

/// <summary>Announces something that a mini-game has unlocked.</summary>
public sealed class NewContentPopup : BaseWindowWithAnimation
{
    [Authored]
    internal Label title = null!;

    /// <summary>Not drawn without a sprite, which is the usual case: the popup needs a picture of its own behind it.</summary>
    [Authored]
    internal Image icon = null!;

    public void Show(string title, Sprite? icon)
    {
        this.title.Text = title;
        this.icon.Sprite = icon;
        this.icon.Enabled = icon is not null;
        Show();
    }
}
