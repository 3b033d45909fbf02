/*
 * Plays the running game through two arrivals by vehicle: a limousine that brings one guest, and a
 * bus of sixty. Both tests load a save with Given and then act inside Play, where waits move game
 * time on until a condition holds or a limit in seconds is reached. The limousine test makes the
 * tip very large, so that ordinary income cannot be mistaken for it. The bus test follows its
 * passengers in a set that outlives their stay in the salon.
 */
using Data.Users;
using Game.Cars;
using Game.Customers;
using Game.Popups;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class VisitorTests : Playthrough
{
    const double PatienceSeconds = 400;

    static double Coins => UsersController.CurrentUser.Wallet[WalletInfo.MoneyType.Soft];

    [Fact]
    public void The_limousine_waits_then_leaves_when_refused_or_pays_and_brings_its_guest_and_comes_again()
    {
        const float TipSeconds = 10_000;
        Given(SalonSave.Growing.WithTalent("talent_vip", 5));
        Play(player =>
        {
            var game = player.Game;
            // A tip worth 10,000 seconds of income dwarfs what the salon earns meanwhile: the 0.01
            // tolerance below still leaves room for 100 seconds of earnings, and the refusal check
            // for 1,000.
            var visits = Stage.Find<DeliveryBoy>()!;
            (visits.softRewardIPSCoef, visits.hardRewardChance) = (new(TipSeconds), 0);
            var tip = TipSeconds * game.World.IncomeManager.IncomeCoinsPerSecond;

            var car = AwaitLimousine(game);
            var parked = car.Transform.Position;
            game.Wait(30);
            Assert.Equal(parked, car.Transform.Position);
            player.TapInCity(car);
            player.TapSaying("offer_refuse");
            game.WaitUntil(() => !car.SceneObject.IsActive, seconds: 60);
            Assert.InRange(Coins, 0, tip / 10);

            car = AwaitLimousine(game);
            player.OpenFromHud<DeliveryBoyPopup>("vip");
            var before = Coins;
            player.WatchAdvertOf("vip_accept");
            // The talent's last level doubles the tip.
            Assert.Equal(2, (Coins - before) / tip, tolerance: 0.01);
            // The guest is picked out by its link to the car, so this has to run while that link
            // still exists.
            var guest = Assert.Single(game.World.CustomersController.Customers, one => one.CustomerTransport == car);
            game.WaitUntil(() => guest.State == Customer.CustomerState.Exit, PatienceSeconds);
            Assert.Equal(parked, car.Transform.Position);
            game.WaitUntil(() => !car.SceneObject.IsActive, PatienceSeconds);

            AwaitLimousine(game);
        });
    }

    [Theory]
    [InlineData(nameof(SalonSave.Starter))]
    [InlineData(nameof(SalonSave.Full))]
    public void A_bus_of_sixty_unloads_into_a_busy_salon_and_everyone_gets_home(string salon)
    {
        // Attribute arguments must be constants, so the theory passes a property name and the
        // static save is read by reflection.
        Given((SalonSave)typeof(SalonSave).GetProperty(salon)!.GetValue(null)!);
        Play(player =>
        {
            var game = player.Game;
            var customers = game.World.CustomersController.Customers;
            var ledger = new Ledger(game, _ => 0);
            var passengers = new HashSet<Customer>();
            game.Wait(60);

            game.World.CarsController.LaunchBus(60);
            game.WaitUntil(AllAlighted, seconds: 60);

            game.WaitUntil(() => Stage.Find<Bus>() is null && !passengers.Overlaps(customers), PatienceSeconds);
            Assert.Empty(ledger.Stuck);

            bool AllAlighted()
            {
                // The condition itself gathers passengers on each poll, so one who has already
                // gone home by the next poll still counts towards the sixty.
                passengers.UnionWith(customers.Where(customer => customer.CustomerTransport is null));
                return passengers.Count >= 60;
            }
        });
    }

    /// <summary>
    /// The active call button signals the arrival, so the car is looked up only after that wait.
    /// </summary>
    static VipCar AwaitLimousine(Session game)
    {
        var call = Stage.Find<DeliveryBoy>()!.deliveryBoyButton;
        game.WaitUntil(() => call.IsActive, PatienceSeconds);
        return Stage.Find<VipCar>()!;
    }
}
