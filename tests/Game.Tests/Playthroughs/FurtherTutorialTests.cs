using Content.Definitions;
using Data;
using Data.Users;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.Tutorial;
using Game.UI;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class FurtherTutorialTests : Playthrough
{
    static readonly SalonSave Salon = SalonSave.Starter with { Coins = 1e6, Crystals = 100 };

    [Fact]
    public void The_prestige_tutorial_comes_with_its_quest_and_waits_for_the_points()
    {
        Given(Salon.Before<PrestigeLevelUpTutorial>() with { QuestsDone = QuestIds.FirstPrestigeLevel - 1 });
        Play(player =>
        {
            player.FollowHand();
            player.Expect<PrestigeLevelPopup>();
            player.Game.Wait(1);
            Assert.Null(HudMoves.Hand);
            player.Back();

            UsersController.CurrentUser.Wallet.Add(new Price(MoneyType.Prestige, 10));
            player.FollowHand();
            player.FollowHand();

            Assert.Equal(2, PrestigeIndicator.Level);
            AssertOver<PrestigeLevelUpTutorial>(player);
        });
    }

    [Fact]
    public void The_cashier_tutorial_comes_when_another_ends_while_the_desk_is_swamped()
    {
        var swamped = Salon
            .Owning("parking", 30)
            .Owning("advertisement", 25)
            .Owning("department_1", 20, 30, 3)
            .Owning("department_2", 20, 30, 3);
        Given(swamped.Before<CashierTutorial>().Before<PrestigeLevelUpTutorial>());
        Play(player =>
        {
            var desk = Stage.FindAll<Game.Buildings.BuildingObject>().Single(building => building.Key == "cashier_1");
            UsersController.CurrentUser.Wallet.Add(new Price(MoneyType.Prestige, 10));
            player.TapHud("prestige");
            var levelUp = player.Expect<PrestigeLevelPopup>().LevelUpButton.Transform;
            player.Game.WaitUntil(() => !desk.Queue!.HasPlace, seconds: 240);
            Assert.False(TutorialController.IsAnyActive);
            player.Tap(levelUp);
            player.Back();
            Assert.True(Stage.Find<CashierTutorial>()!.IsActive);

            player.Game.Wait(0.5);
            player.TapInCity(desk);
            player.AwaitHand();
            player.Back();
            player.Game.WaitUntil(() => HudMoves.Hand is null && Stage.Find<CharacterMessage>() is null);
            player.Game.Wait(1);
            player.TapInCity(desk);
            player.Expect<CashesUpgradesPopup>();
            player.FollowHand();

            Assert.Equal(2, player.Game.World.BuildingsController.Cashes.Count);
            AssertOver<CashierTutorial>(player);
        });
    }

    static void AssertOver<T>(Player player)
        where T : TutorialController
    {
        player.Game.WaitUntil(() => DataController.SystemPreferences.GetInt(typeof(T).Name) == 1, seconds: 8);
        player.Game.Wait(1);
        Assert.Null(HudMoves.Hand);
        Assert.Null(Stage.Find<CharacterMessage>());
    }
}
