using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>From the title picture to the first sight of the city.</summary>
sealed class BootLeg : TourLeg
{
    protected override void Play(Player player)
    {
        player.Game.Look("title", settleSeconds: 0.3);
        player.Game.WaitForCity();
        player.Game.Look("first-sight");
    }
}
