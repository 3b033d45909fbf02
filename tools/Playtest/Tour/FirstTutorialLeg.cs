/*
 * Follows the tutorial's pointing hand for a fixed number of taps, then checks that the game is
 * unlocked.
 */
using Game.Tutorial;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>A new player's first minute, with a picture before each tap.</summary>
sealed class FirstTutorialLeg : TourLeg
{
    const int Taps = 10;

    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        for (var tap = 1; tap <= Taps; tap++)
        {
            // The hand is awaited first, so the picture can be taken without settling time and
            // still shows it.
            player.AwaitHand();
            player.Game.Look($"tutorial-{tap:00}", settleSeconds: 0);
            player.FollowHand();
        }

        player.Game.WaitUntil(() => !TutorialController.LockedGame);
        player.Game.Look("tutorial-upgraded", settleSeconds: 0);
        player.Back();
        player.Game.Look("tutorial-over", settleSeconds: 2);
    }
}
