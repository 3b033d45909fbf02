using Korvane.Windows;

namespace Game.Popups.RateUs;

/// <summary>Asks whether the player likes the game. Its buttons are bound to <see cref="Like"/> and <see cref="Dislike"/>.</summary>
public sealed class RateUsPopup : BaseWindowWithAnimation
{
    Action? onLike;
    Action? onDislike;

    public void Show(Action onLike, Action onDislike)
    {
        this.onLike = onLike;
        this.onDislike = onDislike;
        Show();
    }

    public void Like() => Answer(onLike);

    public void Dislike() => Answer(onDislike);
}
