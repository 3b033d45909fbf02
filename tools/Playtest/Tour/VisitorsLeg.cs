/*
 * Waits for visitors and boosts to appear in the running city, accepts their offers and
 * photographs each effect close up. The steps build on one another: taking the bus offer makes the
 * service boost available, and that boost gives the workers the effect looked for next.
 */
using Game.Buildings.Workers;
using Game.Cars;
using Game.Popups;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The limousine and its guest, the bus at its stop, workers at boosted speed and a pile of money on a room.</summary>
sealed class VisitorsLeg : TourLeg
{
    const double PatienceSeconds = 300;
    const int CloseUp = 5;

    protected override SalonSave Save => SalonSave.Growing with { QuestsDone = 20 };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();

        game.WaitUntil(() => HudMoves.HudButton("vip") is not null, PatienceSeconds);
        // Looked up only once the offer's button shows, since the code counts on the car being
        // there by then.
        var car = Stage.Find<VipCar>()!;
        LookClosely(player, car.Transform.Position, "limousine-waiting");
        player.TakeOffer<DeliveryBoyPopup>("vip");
        LookClosely(player, car.Transform.Position, "limousine-guest", settleSeconds: 2);

        game.WaitUntil(() => HudMoves.HudButton("bus") is not null, PatienceSeconds);
        player.TakeOffer<BoosterPopup>("bus");
        var stop = game.World.CarsController.BusStop.Position;
        // The bus still has to drive up after the offer is taken, so the picture waits until it is
        // within 0.1 of the stop.
        game.WaitUntil(() => Stage.Find<Bus>() is { } bus && Vector3.Distance(bus.Transform.Position, stop) < 0.1f);
        LookClosely(player, stop, "bus-stop", settleSeconds: 0.3);

        // The bus makes the service offer available at once.
        player.TakeOffer<BoosterPopup>("boost_service");
        var boosted = Stage.FindAll<Worker>().Find(worker => worker.boosterEffect is { IsActive: true });
        LookClosely(player, boosted!.Transform.Position, "workers-boosted");

        var departments = game.World.BuildingsController.Departments;
        game.WaitUntil(() => departments.Exists(room => room.AdditionalReward is { IsActive: true }), PatienceSeconds);
        var pile = departments.Find(room => room.AdditionalReward is { IsActive: true })!.AdditionalReward!;
        LookClosely(player, pile.Transform.Position, "money-pile");
        // The pile found above is kept in a variable, so the wait follows that same pile until the
        // tap has made it inactive, for two seconds at most.
        player.TapInCity(pile);
        game.WaitUntil(() => !pile.IsActive, seconds: 2);
    }

    /// <summary>
    /// Pans to the place, zooms in, and pans again because zooming can shift the place from the
    /// middle. The wheel is turned back at the end, or the next call would start 5 steps closer and
    /// end up at 10.
    /// </summary>
    static void LookClosely(Player player, Vector3 place, string screen, double settleSeconds = 0.7)
    {
        // Lets a closing popup get out of the way of the drags.
        player.Game.Wait(1);
        player.PanTo(place);
        player.Wheel(CloseUp);
        player.PanTo(place);
        player.Game.Look(screen, settleSeconds);
        player.Wheel(-CloseUp);
    }
}
