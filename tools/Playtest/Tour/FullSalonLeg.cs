using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>A full salon at work, from afar and room by room.</summary>
sealed class FullSalonLeg : TourLeg
{
    const double SettleSeconds = 150;

    protected override SalonSave Save => SalonSave.Full.WithManagers();

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();
        game.Look("full-salon", SettleSeconds);
        player.Wheel(notches: 6);
        foreach (var (building, _, plot) in game.World.BuildingsController.AllBuildings)
        {
            player.PanTo(plot!.Center.Position);
            game.Look($"full-{building.Name}");
        }
    }
}
