using Data.Users;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Korvane.Localization;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class UpgradingTests : Playthrough
{
    [Fact]
    public void Taps_buy_a_worker_two_more_departments_a_second_desk_and_room_for_more_guests()
    {
        Given(SalonSave.Starter with { Coins = 3_000_000, QuestsDone = 1 });
        Play(player =>
        {
            var salon = player.Game.World.BuildingsController;
            var sheet = player.OpenBuilding<DepartmentsUpgradesPopup>("department_1");
            player.TapSaying("tab_workers");
            player.Game.Wait(0.5);
            player.TapSaying("hire");
            player.TapSaying("upgrade");
            Assert.Equal([1, 1, 1], Enumerable.Range(0, 3).Select(salon.Departments[0].GetUpgradeLevel));
            Assert.Equal(2, sheet.FindAllInChildren<WorkerIcon>().Count);
            Assert.Equal(2, salon.Departments[0].Object!.Workers.Count(worker => worker.SceneObject.IsActive));

            player.Tap(sheet.nextBuildingButton);
            player.TapSaying("open");
            player.Game.Wait(0.5);
            player.TapSaying("upgrade");
            Assert.Equal(1, salon.Departments[1].GetUpgradeLevel(0));
            player.Close(sheet);

            var list = player.OpenFromHud<BuildingsBuyWindow>("build");
            player.Tap(list.FindAllInChildren<BuildingsBuyField>()[2].button);
            Assert.Equal(3, salon.Departments.Count);
            player.Close(list);

            var desks = player.OpenBuilding<CashesUpgradesPopup>("cashier_1");
            player.TapSaying("hire");
            player.Tap(desks.CashierFields[1].button);
            Assert.Equal([0, 1], salon.Cashes.Select(desk => desk.GetUpgradeLevel(0)));
            player.Close(desks);

            player.OpenBuilding<ParkingUpgradesPopup>("parking");
            player.TapSaying("upgrade");
            player.TapSaying("tab_advertisement");
            player.Game.Wait(0.5);
            player.TapSaying("upgrade");
            Assert.Equal((1, 1), (salon.Parking!.GetUpgradeLevel(0), salon.Advertisement!.GetUpgradeLevel(0)));
        });
    }

    [Fact]
    public void Holding_the_button_buys_level_after_level_until_the_coins_run_out()
    {
        Given(SalonSave.Starter with { Coins = 500 });
        Play(player =>
        {
            var hair = player.Game.World.BuildingsController.Departments[0];
            var sheet = player.OpenBuilding<DepartmentsUpgradesPopup>("department_1");
            var button = sheet.ServiceField.FindInChildren<UpgradeLine>()!.buyButton;
            var firstService = ServiceInView(sheet);

            player.Hold(button, seconds: 6);

            var wallet = UsersController.CurrentUser.Wallet;
            Assert.InRange(hair.GetUpgradeLevel(0), 10, 40);
            Assert.True(hair.TryGetUpgradePrice(0, out var next));
            Assert.InRange(wallet[WalletInfo.MoneyType.Soft], 0, next.Value);
            player.Game.Wait(1);
            Assert.Equal("TRIM", firstService);
            Assert.Equal(Localizator.Get(hair.Product!.Name), ServiceInView(sheet), ignoreCase: true);
            Assert.NotEqual(firstService, ServiceInView(sheet));
        });
    }

    static string ServiceInView(DepartmentsUpgradesPopup sheet) =>
        Assert
            .Single(sheet.FindAllInChildren<DepartmentProductField>(), card => card.Transform.LocalPosition.X == 0)
            .nameField.Text;
}
