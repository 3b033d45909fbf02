using Korvane.Windows;

namespace Game.Popups.MiniGames;

/// <summary>Says that the player has no ticket left.</summary>
public sealed class TicketsOverPopup : BaseWindowWithAnimation
{
    public new void Show() => base.Show();
}
