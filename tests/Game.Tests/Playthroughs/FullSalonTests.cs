/*
 * Runs a fully built salon with managers in each of three cities and checks its takings against a
 * ledger. Ledger works out what is owed from a price function and counts the served and the stuck.
 * After the busy spell the cars are removed and the salon is left to empty, so that money,
 * parking, queues and pooled objects can all be checked at rest.
 */
using Data.Users;
using Game.Buildings;
using Game.Cars;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class FullSalonTests : Playthrough
{
    static double Coins => UsersController.CurrentUser.Wallet[MoneyType.Soft];

    [Theory]
    [InlineData("city_1", 60, 1)]
    [InlineData("city_2", 15, 5)]
    [InlineData("city_3", 15, 25)]
    public void A_full_salon_takes_what_it_is_owed_and_everything_comes_back(string city, int minutes, int multiplier)
    {
        Given(SalonSave.Full.WithManagers() with { City = city });
        Play(player =>
        {
            // A department's manager doubles its prices, and the general manager adds half.
            var (world, before) = (player.Game.World, Coins);
            var buildings = world.BuildingsController;
            // An income of 10 in city_2 is owed as 10 * 2 * 1.5 * 5 = 150.
            var ledger = new Ledger(player.Game, department =>
                buildings[department.BuildingInfo]!.State.Income.Value * 2 * 1.5 * multiplier
            );

            ledger.Watch(seconds: minutes * 60);
            world.CarsController.Destroy();
            // Customers still inside have yet to pay, so the ledger keeps watching until they and
            // the pooled objects are gone, for 600 seconds at most.
            ledger.Watch(seconds: 600, until: () => world.CustomersController.Customers.Count == 0 && !InUse().Any());

            Assert.True(ledger.Served > 15 * minutes, $"Only {ledger.Served} were served.");
            Assert.Equal(ledger.Owed, Coins - before, tolerance: ledger.Owed * 1e-12);
            // Fewer than one in a thousand may get stuck, so a run that serves 1000 or fewer
            // allows none.
            Assert.True(ledger.Stuck.Count * 1000 < ledger.Served, string.Join('\n', ledger.Stuck));
            Assert.Equal(0, buildings.Parking!.Occupied);
            Assert.All(buildings.Departments.Concat<ServingBuilding>(buildings.Cashes), served =>
                Assert.Equal(0, served.Queue)
            );
            Assert.Empty(InUse().Select(pooled => pooled.ToString()));
        });
    }

    // The limousine waits for the player, and so does a worker's wish.
    static IEnumerable<Component> InUse() =>
        from pooled in Stage.FindAll<Component>(includeInactive: true)
        where pooled is IActiveObject { IsActive: true } and not (VipCar or ActiveGameObject)
        where
            ObjectsController.Instance.GetTemplate<Component>(pooled) is { } template
            && template != Data.ToolsPrefabs.Instance.WorkerWishBubble
        select pooled;
}
