/*
 * Plays the nail game until the tickets run out, with a picture at each stage. StartPlay opens the
 * games and starts a round, and every round ends by dismissing its windows, so that the next can
 * be opened from the city.
 */
using Game.Popups.MiniGames;
using Korvane.Windows.Default;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>Three tickets' worth of the nail-polish game: two wins, which bring a design, and a play given up.</summary>
sealed class NailGameLeg : TourLeg
{
    /// <summary>
    /// Three tickets pay for two finished rounds and the one given up, so the fourth start meets
    /// the window for no tickets.
    /// </summary>
    protected override SalonSave Save => SalonSave.Growing with { Tickets = 3, QuestsDone = 5 };

    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        player.OpenMiniGames();
        player.Game.Look("games");
        player.TapPlay();
        player.Game.Look("nails-play", settleSeconds: 0.75);
        player.StopBrushAt(0.72f);
        player.Game.Look("nails-result", settleSeconds: 1.2);
        player.Dismiss<MiniGamePopup>();

        StartPlay(player);
        player.StopBrushAt(0.95f);
        player.Dismiss<MiniGamePopup>();
        player.Game.Look("nails-new-design", settleSeconds: 2);
        player.Dismiss<NewContentPopup>();

        StartPlay(player);
        player.Game.Look("nails-play-new-design", settleSeconds: 1.35);
        // Going back in the middle of a round only asks a question; the No button is the answer
        // that gives the round up.
        player.Back();
        player.Game.Look("nails-leave");
        player.Tap(player.Expect<YesNoWithTitlePopup>().noButtonText.Text);
        player.Game.Look("nails-given-up");
        player.Dismiss<MiniGamePopup>();

        StartPlay(player);
        player.Game.Look("games-no-tickets");
        player.Dismiss<TicketsOverPopup>();
    }

    static void StartPlay(Player player)
    {
        player.OpenMiniGames();
        player.TapPlay();
    }
}
