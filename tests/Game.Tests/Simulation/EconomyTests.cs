/*
 * Checks the salon's money and time arithmetic: bonuses, buffs, income per second, tips, the VIP
 * offer, the played-time clock and the refunds for old saves. The tests change the running salon
 * through its own managers or edit its definitions directly; after a direct edit
 * BonusManager.ReCalc has to run before the results are read. Expected values are written as
 * formulas over the base numbers in SalonDefinitions, such as 10 coins every 4 seconds for Hair,
 * so that each factor can be traced. A change to those definitions must be carried over here.
 */
using Game.Customers;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;
using static Game.BonusManager;
using static Game.Tests.Simulation.SalonDefinitions;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Simulation;

public sealed class EconomyTests
{
    [Fact]
    public void The_city_multiplies_only_coins_and_recalculating_adds_nothing_twice() =>
        Play(salon =>
        {
            // Set before Enter, so that the salon starts up with the multiplier already in place.
            World.World.Multiplier = 3;
            salon.Enter();
            World.BonusManager.AddTalent(Talent(SalonManager));
            World.BonusManager.ReCalc();

            Price[] incomes = [new(MoneyType.Soft, 10), new(MoneyType.Hard, 10)];
            World.BonusManager.CalcIncomeBonuses(incomes);

            // The talent raises the part of the multiplier above 1 by half: 1 + 2 * 1.5 = 4. Its
            // general bonus of 1.5 then gives 10 * 4 * 1.5 = 60 coins, while hard money skips the
            // city factor and gets 15. A second helping from ReCalc would make both larger.
            Assert.Equal([10 * (1 + 2 * 1.5) * 1.5, 10 * 1.5], incomes.Select(income => income.Value));
            Assert.Equal(7200, World.BonusManager[ParamTypes.MoneyBoxSize]);
            Assert.Single(Stage.FindAll<GeneralManager>());
        });

    [Fact]
    public void A_buff_speeds_the_work_up_until_it_runs_out() =>
        Play(salon =>
        {
            Buy(Hair);
            World.BonusManager.AddBuff(Buff(Rush), 5);
            // The same buff given twice runs as one. After 9 seconds the first 5 are over but the
            // interval is still halved once, from 4 to 2; after 11 it is back, so the times do not
            // add up to 15.
            World.BonusManager.AddBuff(Buff(Rush), 10);
            salon.Wait(9);
            Assert.Equal(2, Model(Hair).WorkInterval);
            Assert.Single(Stage.FindAll<Data.Buffs.BuffBehaviour>());

            salon.Wait(2);
            Assert.Equal(4, Model(Hair).WorkInterval);
        });

    [Fact]
    public void Income_is_what_the_narrowest_point_lets_through() =>
        Play(_ =>
        {
            Buy(Nails, Hair, Desk);
            Assert.Null(World.IncomeManager.IPS);

            // Nails serve 5 customers a minute, so only 5 reach the hair department, which could serve 15.
            Buy(CarPark);
            Assert.Equal((1, 1 / 3f), (Model(Nails).Loading, Model(Hair).Loading));
            // The rate of the slowest department applies to both prices: 5 * 17 / 60 is about
            // 1.417 coins a second.
            Assert.Equal(5 * (7 + 10) / 60.0, World.IncomeManager.IncomeCoinsPerSecond, precision: 5);

            // With more workers, the limit is how soon the three parking places are free again.
            Upgrade(Nails, line: 2, times: 2);
            // Nails now has three workers, so its 12 seconds count as 4. The sum is 1 + 5 + 5 + 2
            // + 1 = 14 seconds, where the 2 is the desk's interval.
            Assert.Equal(1 + (12 / 3 + 1) + (4 + 1) + 2 + 1, Flow.AvgCustomerTime);
            // Three places held for 14 seconds each would let through about 12.9 a minute; the 12
            // used here equals 60 divided by the car park's own interval of 5.
            Assert.Equal(12 * (7 + 10) / 60.0, User.Statistics.IPS, precision: 5);
            // The car park's BaseIncome is its number of places. With a single one, 17 coins come
            // in every 14 seconds.
            Info(CarPark).BaseIncome.Value = 1;
            World.BonusManager.ReCalc();
            Assert.Equal((7 + 10) / 14.0, User.Statistics.IPS, precision: 5);
        });

    [Fact]
    public void A_tip_worth_some_seconds_of_income_waits_for_a_tap() =>
        Play(salon =>
        {
            Buy(Hair, CarPark, Billboard);
            var tip = Plot(Hair).AdditionalReward!;
            salon.Wait(19);
            Assert.False(tip.IsActive);
            salon.WaitUntil(() => tip.IsActive, mostSeconds: 42);

            tip.Click();

            // Hair earns 10 / 4 = 2.5 coins a second, so the tip is worth 6 to 24 seconds, or 15
            // to 60 coins. No desk is owned, so no customer's payment mixes with it.
            Assert.InRange(Coins, 2.5 * 6, 2.5 * 24);
            Assert.Equal((false, 1), (tip.IsActive, User.Statistics.Get(ParamType.DriveInUsed)));
        });

    [Fact]
    public void The_VIP_comes_to_a_salon_that_earns_enough_leaves_when_refused_and_comes_again() =>
        Play(salon =>
        {
            var sign = Stage.Create("Sign");
            var vip = Stage.Create("VIP").Add(new DeliveryBoy { deliveryBoyButton = sign });
            Buy(Nails, Desk, CarPark);
            salon.Wait(60);
            Assert.False(sign.IsActive);

            Upgrade(Nails, line: 0);
            salon.WaitUntil(() => sign.IsActive, mostSeconds: 60);
            vip.OnCancelOffer();
            salon.WaitUntil(() => Stage.Find<Cars.VipCar>() is null, mostSeconds: 30);
            salon.WaitUntil(() => sign.IsActive, mostSeconds: 60);
        });

    [Fact]
    public void Time_played_and_the_last_gain_keep_up_with_the_clock() =>
        Play(salon =>
        {
            // With game time stopped, both values must follow real time. The bounds leave about a
            // second for their updates.
            Clock.TimeScale = 0;
            salon.Wait(30);
            Assert.InRange(User.Statistics.PlayedTime, 29, 30.1);
            Assert.InRange(Default.SyncTime.SyncedTime - User.Worlds.CurrentWorldState.LastMoneyGain, 0, 1.1);
        });

    [Fact]
    public void An_old_save_is_compensated_once() =>
        Play(_ =>
        {
            User.Keys.ForceSetKey("customization_prestige_recalculation", 0, 0);
            User.Keys.AddKey("curls");
            User.Statistics.Add(ParamType.Session, 2);
            // The gift's second level was never sold, so it pays back only the first.
            foreach (var talent in new[] { HairManager, Retired, Retired, Retired, RetiredGift, RetiredGift })
                User.Bonuses.AddTalent(Talent(talent));

            // Coins: 10 + 20 + 40 for the three Retired levels and 5 for the gift make 75. The 4
            // prestige come from the BuyingReward of the curls look, not from the key's price of
            // 25 hard. HairManager is not old, so it is kept and counted as one manager bought.
            var paid = new SaveMigrations(User).Migrate();

            Assert.Equal(
                [(MoneyType.Soft, 75), (MoneyType.Prestige, 4)],
                paid.Select(price => (price.Type, price.Value))
            );
            Assert.Empty(new SaveMigrations(User).Migrate());
            Assert.Equal((75, 0, 0), (Coins, User.Bonuses.GetTalent(Retired), User.Bonuses.GetTalent(RetiredGift)));
            Assert.Equal(1, User.Statistics.Get(ParamType.DepartmentsManagersBought));
        });
}
