using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The free tickets, waiting after two hours away and then flying to their counter.</summary>
sealed class FreeTicketsLeg : TourLeg
{
    protected override SalonSave Save => SalonSave.Growing with { QuestsDone = 5 };

    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        player.Close(player.OpenMiniGames());
        player.Game.StayAway(TimeSpan.FromHours(2).TotalSeconds);
        player.CloseWelcome();
        var window = player.OpenMiniGames();
        player.Game.Look("games-tickets-ready");
        player.Tap(window.freeTicketField.getButton);
        player.Game.Look("games-free-tickets", settleSeconds: 0.4);
    }
}
