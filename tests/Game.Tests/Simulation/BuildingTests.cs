/*
 * Buys and upgrades the plots of a small salon and checks prices, looks and capacities against the
 * fixed numbers of SalonDefinitions. Play sets up a salon for the test body, in which Buy and
 * Upgrade act on plots by name, Plot gives the object in the scene and Model the figures behind
 * it. Coins sets the wallet directly, and salon.Enter comes back into the scene, to show what
 * survives a return.
 */
using Game.Buildings;
using static Game.Buildings.BuildingPlatform;
using static Game.Tests.Simulation.SalonDefinitions;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Simulation;

public sealed class BuildingTests
{
    [Fact]
    public void Plots_go_on_sale_in_the_order_a_salon_needs_them() =>
        Play(_ =>
        {
            // The order of the names is the rule under test: buying one must put exactly the next
            // on sale, and the plot's object stays hidden until it is bought.
            foreach (var name in new[] { Hair, Desk, CarPark, Billboard })
            {
                Assert.Equal([name], ForSale());
                Assert.False(Plot(name).SceneObject.IsActive);
                Buy(name);
                Assert.True(Plot(name).SceneObject.IsActive);
                Assert.Equal(VisualState.Active, Plot(name).Platform!.State);
            }
            Assert.Equal([Nails], ForSale());
        });

    [Fact]
    public void Plots_and_upgrade_lights_follow_the_wallet() =>
        Play(_ =>
        {
            Buy(Hair, Desk, CarPark, Billboard);
            var light = Owned.Advertisement!.AdvertisementObject!.BillboardLight!;
            // Nails costs 100, so its plot changes state below that sum. The billboard's light has
            // its own limit: 20 coins still light it and 19 do not.
            foreach (
                var (coins, state, isLit) in new[]
                {
                    (100, VisualState.EnoughMoney, true),
                    (20, VisualState.ReadyToBuy, true),
                    (19, VisualState.ReadyToBuy, false),
                }
            )
            {
                Coins = coins;
                Assert.Equal((state, isLit), (Plot(Nails).Platform!.State, light.IsActive));
            }
        });

    [Fact]
    public void Wallet_listeners_neither_pile_up_nor_outlive_the_scene() =>
        Play(salon =>
        {
            Buy(Hair, Desk, CarPark, Billboard);
            // Counted once the plots stand. Upgrading and entering again must bring back these
            // same numbers: more would mean listeners added twice or left over from the old scene,
            // fewer that some were lost.
            var listeners = (User.Wallet.OnChanged.ListenerCount, User.Bonuses.OnChanged.ListenerCount);

            Upgrade(Hair, line: 0, times: 2);
            salon.Enter();

            Assert.Equal(listeners, (User.Wallet.OnChanged.ListenerCount, User.Bonuses.OnChanged.ListenerCount));
        });

    [Fact]
    public void Purchases_are_paid_once_stop_at_the_last_level_and_are_there_on_return() =>
        Play(salon =>
        {
            Coins = 1000;
            Buy(Nails, Nails);
            Upgrade(Nails, line: 0, times: 3);
            Upgrade(Nails, line: 2);
            Upgrade(Hair, line: 0);
            salon.Enter();

            var nails = Assert.Single(Owned.Departments);
            Assert.Equal(1000 - 100 - 10 - 20 - 50, Coins);
            Assert.Equal((25, "department_2_1"), (nails.Income.Value, nails.Product!.Name));
            Assert.Equal([true, true, false], Plot(Nails).Workers.Select(worker => worker.IsActive));
            Assert.Equal((10, 5, 3), (nails.CarryingCapacity, nails.QueueCapacity, nails.MaxProduceCapacity));
            // At the last level there is no price to give, which is how a line reports that it is
            // finished.
            Assert.False(nails.TryGetUpgradePrice(0, out _));
        });

    [Fact]
    public void A_manager_changes_the_price_and_both_sides_of_the_shown_gain() =>
        Play(_ =>
        {
            Buy(Hair, Nails);
            World.BonusManager.AddTalent(Talent(HairManager));

            // Nails is the control: its first upgrade still costs the usual 10, so the manager's
            // talent reaches Hair alone.
            Assert.Equal((20, 5, "+10"), Offer(Hair));
            Assert.Equal((7, 10, "+8"), Offer(Nails));

            static (double, double, string) Offer(string name)
            {
                Model(name).TryGetUpgradePrice(0, out var price);
                return (Model(name).Income.Value, price!.Value, Model(name).GetUpgradeDescription(0)!.ValueString);
            }
        });

    [Theory]
    [InlineData(Hair, 1, "department_upgrade_1", "-0.5 sec")]
    [InlineData(Hair, 2, "department_upgrade_2", "")]
    [InlineData(CarPark, 1, "parking_upgrade_1", "+5.1/min")]
    [InlineData(Billboard, 0, "advertisement_upgrade_0", "-0.5 sec")]
    [InlineData(Hair, 3, null, null)]
    [InlineData(Hair, -1, null, null)]
    public void The_next_level_is_described_in_the_unit_of_its_line(
        string name,
        int line,
        string? title,
        string? gain
    ) =>
        Play(_ =>
        {
            Buy(name);
            var description = Model(name).GetUpgradeDescription(line);
            Assert.Equal((title, gain), (description?.Title, description?.ValueString));
        });

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 4, 0)]
    [InlineData(2, 4, 3)]
    public void The_car_park_fills_its_lanes_and_then_goes_underground(int level, int above, int below) =>
        Play(_ =>
        {
            Buy(CarPark);
            Upgrade(CarPark, line: 0, times: level);
            var parking = Owned.Parking!;
            List<(Transform Line, Transform Place, bool IsBelow)> taken = [];
            // Takes places until none is left, keeping their order, so the list shows that the
            // lanes above are filled before the places underground.
            while (parking.TryGetPlace(out var line, out var place, out var _, out var underground))
                taken.Add((line, place, underground));

            Assert.Equal(
                [.. Enumerable.Repeat(false, above), .. Enumerable.Repeat(true, below)],
                taken.Select(spot => spot.IsBelow)
            );
            Assert.Equal(0, parking.FreePlaces);

            parking.ReleasePlace(taken[0].Line, taken[0].Place);
            // Releasing the same place again must not count. With the last place released as well,
            // two are free and the counter shows 2, not 3.
            parking.ReleasePlace(taken[0].Line, taken[0].Place);
            parking.ReleasePlace(taken[^1].Line, taken[^1].Place);
            Assert.Equal("2", parking.ParkingObject!.placeCounter!.Text);
        });

    [Fact]
    public void A_parking_place_sparkles_over_the_bay_it_opens_and_one_underground_where_the_car_park_was_made_to() =>
        Play(_ =>
        {
            // The car park is not bought yet and its object may be hidden, hence includeInactive.
            // The home position has to be read now, before an upgrade moves the sparkles.
            var parking = Stage.Find<ParkingObject>(includeInactive: true)!;
            var sparkles = parking.UpgradeEffects.Single().Effect!.Transform;
            var home = sparkles.LocalPosition;
            Buy(CarPark);
            var lastBay = parking.linesContainer.Children[1].Children[^1];
            Assert.False(lastBay.SceneObject.IsActive);

            Upgrade(CarPark, line: 0);
            Assert.True(lastBay.SceneObject.IsActive);
            Assert.Equal(lastBay.Position, sparkles.Position);

            // The second level opens places underground, where there is no bay to sparkle over, so
            // the effect must return to where it started.
            Upgrade(CarPark, line: 0);
            Assert.Equal(home, sparkles.LocalPosition);
        });

    /// <summary>
    /// The index counts in ascending order of the levels, not as the set is written: 12, 5, 1, 5
    /// become 1, 5, 5, 12. Level 4 has reached only the 1, index 0; levels 5 and 11 have passed
    /// both fives, index 2; level 99 has reached them all, index 3.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(11, 2)]
    [InlineData(99, 3)]
    public void A_level_sells_the_last_product_it_has_reached(int level, int product) =>
        Assert.Equal(product, new ProductsSet { set = [new(12), new(5), new(1), new(5)] }.GetIndex(level));

    /// <summary>
    /// The columns are the state with one plot bought and then with both. Xor is the case that goes
    /// back: shown with one, hidden again with two.
    /// </summary>
    [Theory]
    [InlineData(Ladder.CheckType.And, false, true)]
    [InlineData(Ladder.CheckType.Or, true, true)]
    [InlineData(Ladder.CheckType.Xor, true, false)]
    public void Scenery_follows_the_plots_it_depends_on(Ladder.CheckType condition, bool withOne, bool withBoth) =>
        Play(salon =>
        {
            var ladder = Stage
                .Create("Ladder")
                .Add(
                    new Ladder { conditionType = condition, dependences = [Plot(Hair).Platform!, Plot(Desk).Platform!] }
                );
            salon.Step();
            Assert.False(ladder.SceneObject.IsActive);
            Buy(Hair);
            Assert.Equal(withOne, ladder.SceneObject.IsActive);
            Buy(Desk);
            Assert.Equal(withBoth, ladder.SceneObject.IsActive);
        });

    /// <summary>
    /// A plot on sale moves between two states with the wallet, so both count here. Its object is
    /// inactive until it is bought, and the search would miss it without includeInactive.
    /// </summary>
    static IEnumerable<string> ForSale() =>
        Stage
            .FindAll<BuildingObject>(includeInactive: true)
            .Where(plot => plot.Platform!.State is VisualState.ReadyToBuy or VisualState.EnoughMoney)
            .Select(plot => plot.Key);
}
