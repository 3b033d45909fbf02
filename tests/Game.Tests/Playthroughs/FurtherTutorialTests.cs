/*
 * Plays the later tutorials, each from a save made to stand just before it. A test brings about
 * the condition that starts its tutorial, follows the hand, and often leaves halfway to see the
 * guide withdraw and return. Most end in AssertOver, which waits for the tutorial's stored mark
 * and then checks through AssertGuideGone that hand and message have left the screen.
 */
using Content.Definitions;
using Data;
using Data.Users;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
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
    public void The_prestige_tutorial_comes_with_its_quest_waits_for_the_points_and_points_from_on_the_screen()
    {
        // With one quest fewer done than FirstPrestigeLevel, that quest is the next one, which is
        // what brings the tutorial.
        Given(Salon.Before<PrestigeLevelUpTutorial>() with { QuestsDone = QuestIds.FirstPrestigeLevel - 1 });
        Play(player =>
        {
            player.FollowHand();
            player.Expect<PrestigeLevelPopup>();
            player.Game.Wait(1);
            // Without prestige points there is nothing to tap for, so the hand must stay away
            // until the ten points below are added.
            Assert.Null(HudMoves.Hand);
            player.Back();

            UsersController.CurrentUser.Wallet.Add(new Price(MoneyType.Prestige, 10));
            player.FollowHand();
            var tip = player.AwaitHand();
            var hand = ((UiRect)HudMoves.Hand!.Transform.FindChild("Wrist/Picture")!).ScreenRect;
            var screen = new Rect(Vector2.Zero, Engine.Platform.Screen.Size);
            // Both corners of the picture are checked, since the fingertip can be on the screen
            // while the rest of the hand hangs over its edge.
            Assert.True(screen.Contains(hand.Min) && screen.Contains(hand.Max), $"The hand {hand} leaves the screen.");
            player.Tap(tip);

            Assert.Equal(2, PrestigeIndicator.Level);
            AssertOver<PrestigeLevelUpTutorial>(player);
        });
    }

    [Fact]
    public void The_cashier_tutorial_comes_when_another_ends_while_the_desk_is_swamped()
    {
        Given(SalonSave.Swamped.Before<CashierTutorial>().Before<PrestigeLevelUpTutorial>() with { Coins = 1e6 });
        Play(player =>
        {
            var desk = Stage.FindAll<Game.Buildings.BuildingObject>().Single(building => building.Key == "cashier_1");
            UsersController.CurrentUser.Wallet.Add(new Price(MoneyType.Prestige, 10));
            player.TapHud("prestige");
            var levelUp = player.Expect<PrestigeLevelPopup>().LevelUpButton.Transform;
            // The popup is already open while the queue fills, so the level-up can be tapped at
            // the moment the desk has no place left.
            player.Game.WaitUntil(() => !desk.Queue!.HasPlace, seconds: 240);
            Assert.False(TutorialController.IsAnyActive);
            player.Tap(levelUp);
            player.Back();
            Assert.True(Stage.Find<CashierTutorial>()!.IsActive);

            player.Game.Wait(0.5);
            player.TapInCity(desk);
            player.AwaitHand();
            player.Back();
            // Closing the desk's popup withdraws the guide without ending the tutorial: the next
            // tap on the desk brings it back, and following it buys the second desk.
            AssertGuideGone(player);
            player.TapInCity(desk);
            player.Expect<CashesUpgradesPopup>();
            player.FollowHand();

            Assert.Equal(2, player.Game.World.BuildingsController.Cashes.Count);
            AssertOver<CashierTutorial>(player);
        });
    }

    [Fact]
    public void The_interior_tutorial_comes_with_its_quest_rings_a_price_and_falls_back_when_the_popup_closes()
    {
        Given(
            Salon.Before<InteriorTutorial>().Before<DesignManagerTutorial>() with
            {
                QuestsDone = QuestIds.FirstInterior - 1,
            }
        );
        Play(player =>
        {
            player.FollowHand();
            player.FollowHand();
            var page = Stage.Find<DepartmentInterior>()!;
            var price = ((CustomizationIconWithBuying)StylingMoves.LookOf(page, 1)).autoCheckedButton!;
            var (tip, button) = (player.AwaitHand(), ((UiRect)price.Transform).ScreenRect);
            // The hand must point within one unit of the middle of the price button, not merely
            // somewhere on it.
            Assert.True(
                Vector2.Distance(tip, button.Centre) < 1,
                $"The ripple at {tip} is off the middle of {button}."
            );
            player.Back();
            player.Game.Step();
            // Closing the popup sends the tutorial back to its first step, so the hand can then be
            // followed from there to the end.
            Assert.Equal(0, Stage.Find<InteriorTutorial>()!.Step);

            player.FollowHandToTheEnd();

            Assert.Equal(QuestIds.FirstInterior, UsersController.CurrentUser.Quests.FirstRewardQuest?.ID);
            AssertOver<InteriorTutorial>(player);
        });
    }

    [Fact]
    public void The_design_manager_teaches_trying_on_and_takes_up_again_after_a_restart()
    {
        Given(Salon.Before<InteriorTutorial>().Before<DesignManagerTutorial>() with { QuestsDone = 20 });
        Play(player =>
        {
            player.OpenInterior(room: 0);
            player.FollowHand();
            Assert.Equal(1, Stage.Find<DesignManagerTutorial>()!.Step);
            player.Back();
            AssertGuideGone(player);
        });
        Play(player =>
        {
            // After the restart no hand shows until the room is opened again, even though the
            // tutorial was left unfinished.
            AssertGuideGone(player);
            player.OpenInterior(room: 0);
            player.FollowHand();
            player.FollowHand();
            AssertOver<DesignManagerTutorial>(player);
            // InteriorTutorial was still to come in this save as well, and trying on under the
            // design manager must mark both as done.
            AssertOver<InteriorTutorial>(player);
        });
    }

    [Fact]
    public void The_top_stylist_waits_until_a_hairstyle_has_been_tried()
    {
        Given(Salon.Before<TopStylistTutorial>() with { QuestsDone = 20 });
        Play(player =>
        {
            player.OpenFittingRoom(department: 0, seat: 0);
            player.AwaitHand();
            player.Back();
            AssertGuideGone(player);
            // Leaving without trying a hairstyle hides the guide but keeps the tutorial active, so
            // the second visit can finish it.
            Assert.True(TutorialController.IsAnyActive);

            player.OpenFittingRoom(department: 0, seat: 0);
            player.FollowHand();
            player.Back();
            AssertOver<TopStylistTutorial>(player);
        });
    }

    static void AssertOver<T>(Player player)
        where T : TutorialController
    {
        // The mark is an integer stored under the tutorial's class name, such as
        // "CashierTutorial", and 1 means done. Renaming such a class changes the key that is
        // looked up here.
        player.Game.WaitUntil(() => DataController.SystemPreferences.GetInt(typeof(T).Name) == 1, seconds: 8);
        AssertGuideGone(player);
    }

    static void AssertGuideGone(Player player)
    {
        // The pause gives a hand or message time to leave, and also time for an unwanted one to
        // appear.
        player.Game.Wait(1);
        Assert.Null(HudMoves.Hand);
        Assert.Null(Stage.Find<CharacterMessage>());
    }
}
