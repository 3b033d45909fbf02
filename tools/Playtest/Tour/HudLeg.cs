using Game.UI;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The HUD with everything on it that it can show.</summary>
sealed class HudLeg : TourLeg
{
    protected override SessionOptions Prepare(SessionOptions options)
    {
        (SalonSave.Growing with { Coins = 987_654, Crystals = 1250, Prestige = 6, QuestsDone = 20 }).WriteTo(
            options.DataDirectory
        );
        return options;
    }

    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        player.Game.Look("hud-quest-done");
        player.Game.Wait(6);
        player.Tap(Stage.Find<StatsShower>()!.buttonBack);
        player.Game.Look("hud-load");
    }
}
