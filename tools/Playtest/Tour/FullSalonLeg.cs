using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>A full salon at work, from afar and room by room.</summary>
class FullSalonLeg : TourLeg
{
    const double SettleSeconds = 150;

    /// <summary>The city whose salon is shown; each has its own plan and surroundings.</summary>
    protected virtual string City => "city_1";

    protected override SalonSave Save => SalonSave.Full.WithManagers() with { City = City };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();
        game.Look(Picture("full-salon"), SettleSeconds);
        player.Wheel(notches: 6);
        foreach (var (building, _, plot) in game.World.BuildingsController.AllBuildings)
        {
            player.PanTo(plot!.Center.Position);
            game.Look(Picture($"full-{building.Name}"));
        }
    }

    string Picture(string name) => City == "city_1" ? name : $"{City}-{name}";
}
