using Data;
using Data.Users;
using Data.World;
using Playtest.Robot;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class SavedSalonTests : Playthrough
{
    static UserInfo User => UsersController.CurrentUser;

    static BuildingInfo Hair => DataController.Get<BuildingsList>()["department_1"]!;

    [Fact]
    public void A_second_start_finds_what_the_first_one_did_in_its_last_frame()
    {
        Play(player =>
        {
            player.Game.World.BuildingsController.BuyBuilding(Hair);
            player.Game.World.BuildingsController.BuyBuildingUpgrade(Hair, upgradeType: 0);
            User.Wallet.Set(MoneyType.Hard, 77);
        });

        Play(player =>
        {
            Assert.Equal([1, 0, 0], player.Game.World.BuildingsController[Hair]!.State.Upgrades);
            Assert.Equal((77, 2), (User.Wallet[MoneyType.Hard], User.Statistics.Get(ParamType.Session)));
        });
    }

    [Fact]
    public void A_plain_save_starts_a_busy_salon()
    {
        Given(SalonSave.Growing);
        Play(player =>
        {
            player.Game.Wait(2);

            Assert.Equal(3, player.Game.World.BuildingsController.Departments.Count);
            Assert.InRange(player.Game.World.CustomersController.Customers.Count, 5, 22);
        });
    }

    [Theory]
    [InlineData(nameof(SalonSave.Starter))]
    [InlineData(nameof(SalonSave.Growing))]
    [InlineData(nameof(SalonSave.Full))]
    public void The_income_shown_is_near_what_the_desks_take(string salon)
    {
        Given((SalonSave)typeof(SalonSave).GetProperty(salon)!.GetValue(null)!);
        Play(player =>
        {
            const double Seconds = 600;
            player.Game.Wait(120);
            var before = User.Wallet[MoneyType.Soft];

            player.Game.Wait(Seconds);

            var taken = (User.Wallet[MoneyType.Soft] - before) / Seconds;
            Assert.InRange(player.Game.World.IncomeManager.IncomeCoinsPerSecond / taken, 0.7, 1.3);
        });
    }
}
