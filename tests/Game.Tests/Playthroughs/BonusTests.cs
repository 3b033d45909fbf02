/*
 * Plays through the game's lasting bonuses (talents, department managers, prestige and the general
 * manager) and checks that each changes the economy as promised. Every test starts from a prepared
 * save, reads a figure, buys or grants the bonus, and reads the figure again. The helpers at the
 * end do the measuring, and two of them act on the running game: FastestGuest lets time pass, and
 * TipInSeconds spawns a tip and collects it. The order of readings and purchases therefore
 * matters.
 */
using Content;
using Content.Definitions;
using Data;
using Data.Talents;
using Data.Users;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Popups;
using Game.Popups.Managers;
using Korvane.Localization;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class BonusTests : Playthrough
{
    static WalletInfo Wallet => UsersController.CurrentUser.Wallet;

    [Fact]
    public void Every_level_of_every_talent_moves_the_figure_that_it_names()
    {
        // The crystals must pay for every level of every talent, since the test buys them all.
        Given(SalonSave.Growing with { City = "city_2", Crystals = 10_000, QuestsDone = QuestIds.SecondCity });
        Play(player =>
        {
            var (game, salon) = (player.Game, player.Game.World.BuildingsController);
            var (hair, desk) = (salon.Departments[0], salon.Cashes[0]);
            // Keeps a reference to the controller's customers, which is looked at both before the
            // first purchase and after the last.
            var guests = game.World.CustomersController.Customers;
            // Each figure is one that gets better by growing.
            Dictionary<string, Func<double>> figures = new()
            {
                ["talent_prices"] = () => hair.Income.Value,
                ["talent_walking"] = () => FastestGuest(game),
                ["talent_service"] = () => -hair.WorkInterval,
                ["talent_checkout"] = () => -desk.WorkInterval,
                ["talent_friends"] = () => game.World.BonusManager[BonusManager.ParamTypes.CustomersArrivePair],
                ["talent_tips"] = () => TipInSeconds(game),
                ["talent_training"] = () => -Price(hair, line: 1),
                ["talent_tills"] = () => -Price(desk, line: 0),
                ["talent_vip"] = () => game.World.BonusManager[BonusManager.ParamTypes.VipReward],
                ["talent_fame"] = () => hair.Income.Value,
            };
            // Rows and figures are paired by position further down, so the names are first checked
            // to be in the same order. A new talent needs its entry at the matching place in the
            // dictionary.
            var rows = player.OpenFromHud<HardUpgradesWindow>("talents").FindAllInChildren<HardUpgradeRow>();
            Assert.Equal(figures.Keys.Select(name => Localizator.Get(name)), rows.Select(row => row.upgradeName.Text));
            // Must hold before any talent is bought, or the wait for a guest without transport at
            // the end would prove nothing.
            Assert.DoesNotContain(guests, guest => guest.CustomerTransport is null);

            foreach (var (row, (name, figure)) in rows.Zip(figures))
            {
                var talent = DataController.Get<TalentsList>().Talents.Single(talent => talent.Name == name);
                for (var level = 1; level <= talent.MaxLevel; level++)
                {
                    // The figure is read first and the crystals after it, so whatever happens
                    // while measuring is not counted in the price paid.
                    var (before, crystals) = (figure(), Wallet[MoneyType.Hard]);
                    player.Tap(row.upgradeButton!);
                    Assert.Equal(talent.GetPrice(level).Value, crystals - Wallet[MoneyType.Hard]);
                    // Asks for a gain of more than one per cent, taken on the absolute value
                    // because some figures are negated. A work interval of 10 seconds reads as -10
                    // and must rise above -9.9, so the interval must fall below 9.9. A price that
                    // is not available is NaN, which fails the comparison.
                    Assert.True(figure() > before + Math.Abs(before) / 100, $"Level {level} of {name} does nothing.");
                }
                Assert.True(row.boughtFlag.IsActive);
            }

            // A friend has no car of their own.
            game.WaitUntil(() => guests.Any(guest => guest.CustomerTransport is null), seconds: 300);
        });
    }

    [Fact]
    public void Every_manager_appears_doubles_the_income_and_cuts_the_price_of_upgrades()
    {
        // Folds over the trades, adding the building of each to the save, so that there is a
        // department for every row of the popup.
        Given(
            Trades.All.Aggregate(SalonSave.Growing with { Crystals = 1000, QuestsDone = 20 }, (save, trade) =>
                save.Owning(trade.BuildingName, 10, 0, 0)
            )
        );
        Play(player =>
        {
            var popup = player.OpenFromHud<ManagersPopup>("managers");
            var rows = popup.FindAllInChildren<DepartmentManager>();
            Assert.Equal(Trades.All.Count, rows.Count);
            foreach (var (row, department) in rows.Zip(player.Game.World.BuildingsController.Departments))
            {
                // Read anew for each department just before its own purchase, so the ratios below
                // show the effect of this one manager.
                var (income, price) = (department.Income.Value, Price(department, line: 0));
                Assert.Null(department.Manager);

                player.Tap(row.buyButton);

                Assert.Equal(2, department.Income.Value / income, tolerance: 0.001);
                // A price of 1000 must drop to between 880 and 920.
                Assert.Equal(0.9, Price(department, line: 0) / price, tolerance: 0.02);
                Assert.NotEmpty(department.Manager!.FindAllInChildren<MeshRenderer>());
            }
            Assert.EndsWith("5/6", popup.title.Text);

            player.Tap(rows[0].boughtField.Transform);
            player.Game.Wait(1.2);
            var manager = player.Game.World.BuildingsController.Departments[0].Manager!;
            var seenAt = Camera.Main!.WorldToViewportPoint(manager.Transform.Position).XY();
            Assert.False(popup.IsActive);
            // The viewport runs from 0 to 1 both ways, with its middle at (0.5, 0.5). A manager
            // seen at (0.7, 0.6) is about 0.22 away and passes; one at (0.9, 0.5) is 0.4 away and
            // fails.
            Assert.InRange(Vector2.Distance(seenAt, new(0.5f)), 0, 0.3f);
        });
    }

    [Fact]
    public void Every_prestige_level_raises_income_and_tips_by_what_its_window_says()
    {
        Given(SalonSave.Growing with { City = "city_2", QuestsDone = 20 });
        Play(player =>
        {
            var hair = player.Game.World.BuildingsController.Departments[0];
            // Measured once, before any prestige, so each level is compared with this start and
            // not with the level before it.
            var (income, tip) = (hair.Income.Value, TipInSeconds(player.Game));
            foreach (var level in (int[])[2, 3, 6])
            {
                Wallet.Set(MoneyType.Prestige, DataController.Get<PrestigeList>().GetPrestige(level));
                var popup = player.OpenFromHud<PrestigeLevelPopup>("prestige");
                player.TapSaying("prestige_level_up");
                player.Game.Wait(1);

                Assert.Equal($"{level}", popup.level.Text);
                Assert.DoesNotContain(popup.buffs, bonus => bonus.Text == "+0%");
                // An income that grew from 100 to 125 gives 1.25 - 1, shown as "+25%". The popup
                // must list income first and tips second.
                Assert.Equal(
                    [$"+{hair.Income.Value / income - 1:0%}", $"+{TipInSeconds(player.Game) / tip - 1:0%}"],
                    popup.buffs.Select(bonus => bonus.Text)
                );
                player.Close(popup);
            }
        });
    }

    [Fact]
    public void The_general_manager_and_the_bigger_reserves_do_what_the_shop_says()
    {
        Given(
            SalonSave.Growing.WithTalent("money_box").WithTalent("x2_reserve", 2) with
            {
                City = "city_2",
                QuestsDone = 1,
            }
        );
        Play(player =>
        {
            var world = player.Game.World;
            var income = world.IncomeManager.IncomeCoinsPerSecond;
            // The general manager must be absent first, so that finding one below is due to the
            // talent.
            Assert.Null(Stage.Find<Customers.GeneralManager>());
            world.BonusManager.AddTalent(Talents.GeneralManager);
            Assert.Equal(1.5, world.IncomeManager.IncomeCoinsPerSecond / income, tolerance: 0.001);
            Assert.NotNull(Stage.Find<Customers.GeneralManager>());

            // Nine hours are 540 minutes, more than the 240 that the money box shows, so its text
            // gives the limit and not the time away.
            player.Game.StayAway(TimeSpan.FromHours(9).TotalSeconds);
            Assert.Equal("240 min", player.Expect<MoneyBox>().timeRemain.Text);
            player.TapSaying("collect");
            Assert.Contains("10 h", player.OpenFromHud<X2BoostPopup>("boost_x2").maxTime.Text);
        });
    }

    /// <summary>
    /// Gives NaN when the line has no upgrade to buy, which makes the comparisons that use it fail
    /// instead of passing on a made-up price.
    /// </summary>
    static double Price(Building building, int line) =>
        building.TryGetUpgradePrice(line, out var price) ? price.Value : double.NaN;

    static double FastestGuest(Session game)
    {
        // Every reading costs eight seconds of game time, in which guests with the new speed can
        // arrive.
        game.Wait(8);
        return game.World.CustomersController.Customers.Max(guest => guest.SpeedCoef);
    }

    /// <summary>Has a tip of fixed luck left and collected, and measures it in its department's income.</summary>
    static double TipInSeconds(Session game)
    {
        var departments = game.World.BuildingsController.Departments;
        var tips = Stage.Find<DriveThru>()!;
        // Clears rewards left from earlier, so that Single below finds just the one spawned here.
        departments.ForEach(department => department.AdditionalReward!.Hide());
        tips.rewardIPSCoef = new(10);
        tips.SpawnReward();

        var tipped = departments.Single(department => department.AdditionalReward!.IsActive);
        var before = Wallet[MoneyType.Soft];
        tipped.AdditionalReward!.Click();
        // Dividing by the department's income per second cancels that income out: a tip of 500 at
        // 50 per second counts as 10 seconds. A talent or level that raises only income leaves
        // this figure as it was.
        return (Wallet[MoneyType.Soft] - before) / tipped.IPS.Value;
    }
}
