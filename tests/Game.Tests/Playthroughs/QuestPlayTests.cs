/*
 * Follows quests from card to reward, together with the cases of a completion cut short, no quests
 * left and texts on the card. Finish makes the wanted quest the current one, taps its card, runs
 * the test's deed and hands over to ClaimOnce. ClaimOnce waits for the next quest to arrive and
 * checks that one reward is waiting and is paid exactly. The deeds therefore begin after the card
 * was tapped and must leave the quest complete.
 */
using Content.Definitions;
using Data.Users;
using Game.Buildings;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.UI;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

/// <summary>One quest of each kind, from the card's arrival to its reward.</summary>
public sealed class QuestPlayTests : Playthrough
{
    /// <summary>
    /// These are quest IDs as Finish takes them, not the counts that the card shows.
    /// </summary>
    const int ServeThree = 3;
    const int ChangeTheFloor = 24;

    static QuestsInfo Quests => UsersController.CurrentUser.Quests;

    static WalletInfo Wallet => UsersController.CurrentUser.Wallet;

    /// <summary>
    /// Looked up at each use, so no widget from an earlier start or city is held.
    /// </summary>
    static QuestsController Widget => Stage.Find<QuestsController>()!;

    [Fact]
    public void An_upgrade_quest_opens_its_building_and_counts_the_levels() => Finish(5, player =>
        {
            // The tap on the card has already opened this window. One tap brings the count to
            // 3/10, and holding the button buys the levels that remain.
            var line = player.Expect<DepartmentsUpgradesPopup>().ServiceField.FindInChildren<UpgradeLine>()!;
            player.Tap(line.buyButton);
            Assert.Equal("3/10", Widget.progressText.Text);
            Assert.InRange(Widget.progressBar.fillAmount, 0.1f, 0.4f);
            player.Hold(line.buyButton, seconds: 6);
            player.Back();
        });

    [Fact]
    public void A_service_quest_shows_the_whole_salon_and_counts_its_guests() => Finish(ServeThree, player =>
        {
            var before = GameCamera.Instance.Position;
            player.Game.Wait(1.2);
            Assert.NotEqual(before, GameCamera.Instance.Position);
            // Stops one guest short, because the count must be read from the card before the quest
            // is complete.
            player.Game.WaitUntil(() => Quests.CurrentQuestProgress == 2, seconds: 150);
            Assert.Equal("2/3", Widget.progressText.Text);
            player.Game.WaitUntil(() => Quests.RewardQueue > 0, seconds: 90);
        });

    [Fact]
    public void A_collect_quest_counts_the_tips_picked_up() => Finish(8, player =>
        {
            player.Game.WaitUntil(() => Stage.Find<DepartmentAdditionalReward>() is not null, seconds: 70);
            player.TapInCity(Stage.Find<DepartmentAdditionalReward>()!);
        });

    [Fact]
    public void A_build_quest_opens_the_offer_of_its_room() => Finish(9, player =>
        {
            player.Tap(player.Expect<DepartmentsUpgradesPopup>().buildingBuyButton);
            player.Back();
        });

    [Fact]
    public void A_hairstyle_quest_counts_a_restyled_worker() => Finish(QuestIds.FirstHairstyle, player =>
        {
            player.Tap(StylingMoves.LookOf(player.OpenFittingRoom(department: 0, seat: 0).workerField, row: 1));
            player.Back();
        });

    [Theory]
    [InlineData(QuestIds.FirstInterior)]
    [InlineData(ChangeTheFloor)]
    public void An_interior_quest_opens_its_room_and_counts_the_new_look(int quest) => Finish(quest, player =>
        {
            var room = player.Expect<DepartmentsUpgradesPopup>();
            // The interior page is still hidden behind its tab here, so the search has to include
            // inactive objects.
            var page = room.FindInChildren<DepartmentInterior>(includeInactive: true)!;
            player.Tap(room.tabsController.Tabs[DepartmentsUpgradesPopup.InteriorTab]);
            player.TryOn(page, Content.RoomPart.Floor, Content.RoomStyle.Garden);
            // Trying a look on must not complete the quest. The purchase after it does.
            Assert.Equal(0, Quests.RewardQueue);
            player.BuyLook(page);
            player.Back();
        });

    [Fact]
    public void A_prestige_quest_points_at_the_star() => Finish(QuestIds.FirstPrestigeLevel, player =>
        {
            var star = Stage.Find<PrestigeIndicator>()!;
            // The hint runs before the deed and must have stopped after it. The prestige is put
            // into the wallet so that the level can be bought.
            Assert.True(star.hintAnimation!.IsRunning);
            Wallet.Add(new Price(MoneyType.Prestige, 10));
            player.TapHud("prestige");
            player.Tap(player.Expect<PrestigeLevelPopup>().LevelUpButton.Transform);
            player.Back();
            Assert.False(star.hintAnimation.IsRunning);
        });

    [Fact]
    public void A_city_quest_waves_the_map_and_is_paid_on_arrival() => Finish(QuestIds.SecondCity, player =>
        {
            // One frame passes so that the animator can enter the state whose name is read next.
            player.Game.Step();
            Assert.Equal("Wave", Stage.Find<NewWorldButton>()!.Find<Animator>()!.CurrentState.Name);
            Wallet.Add(new Price(MoneyType.Soft, 1e15));
            player.TapHud("map");
            var map = player.Expect<NewWorldWindow>();
            // The map may open on a world that has nothing to buy, and then the next one is shown
            // first.
            if (!map.buyButton.IsRunning)
                player.Tap(map.nextWorld);
            player.Tap(map.buyButton);
            player.Game.Wait(0.5);
            // The question is answered if it comes up, and the move goes on without it otherwise.
            if (Player.Open<Korvane.Windows.Default.YesNoPopup>() is { } question)
                player.Tap(question.yesButtonText.FindInParents<Button>()!);
            // While the scenes change there may be no controller or no world. The chain then gives
            // null, which differs from the name, and the wait goes on.
            player.Game.WaitUntil(() => Stage.Find<WorldController>()?.World?.Name == "city_2");
            player.Game.WaitForCity();
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_completion_cut_short_by_quitting_is_paid_once_after_the_restart(int secondsIntoCompletion)
    {
        Given(SalonSave.Starter with { QuestsDone = ServeThree - 1 });
        Play(player =>
        {
            player.Game.WaitUntil(() => Quests.RewardQueue > 0, seconds: 240);
            player.Game.Wait(secondsIntoCompletion);
            // Between a completed quest and the next there is no current one. The start ends
            // within that gap, either at once or a second into it.
            Assert.Null(Quests.CurrentQuest);
        });
        Play(player => ClaimOnce(player, ServeThree));
        // The reward was taken in the start before, so this one must offer no gift and still hold
        // the same crystals.
        Play(player =>
        {
            player.Game.Wait(2);
            Assert.Null(HudMoves.HudButton("gift"));
            Assert.Equal(3, Wallet.Get(MoneyType.Hard));
        });
    }

    [Fact]
    public void With_every_quest_done_the_card_is_gone_and_the_side_buttons_stay()
    {
        Given(SalonSave.Growing with { QuestsDone = 60 });
        Play(player =>
        {
            player.Game.Wait(2);
            Assert.Null(HudMoves.HudButton("quest"));
            Assert.NotNull(HudMoves.HudButton("design_manager"));
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_quest_fits_on_the_card(string language)
    {
        Given(SalonSave.Starter);
        Play(language: language, play: player =>
        {
            foreach (var quest in Data.DataController.Get<Data.Quests.QuestsList>().AllQuests)
            {
                // A plain space before the count would let the card wrap with the number alone on its last line.
                Assert.DoesNotMatch(" [0-9]", quest.Description);
                // The text is set on the live card without playing the quests, and a fault that
                // the robot meets while looking fails Play.
                Widget.description.Text = quest.Description;
                player.Game.Look(quest.Name, settleSeconds: 0.01);
            }
        });
    }

    /// <summary>Taps the card of a quest, does the deed and takes the reward, which must not be in coins.</summary>
    void Finish(int quest, Action<Player> deed)
    {
        // Quest 5, for example, starts with four done. The coins pay for what the deeds buy.
        Given(SalonSave.Starter with { QuestsDone = quest - 1, Coins = 100_000 });
        Play(player =>
        {
            player.Game.Wait(1);
            Assert.Equal(quest, Quests.CurrentQuest!.ID);
            Assert.Equal(Quests.CurrentQuest.Description, Widget.description.Text);
            // With no gift waiting beforehand, the reward claimed later can only come from this
            // deed.
            Assert.Null(HudMoves.HudButton("gift"));
            player.TapHud("quest");
            deed(player);
            ClaimOnce(player, quest);
        });
    }

    static void ClaimOnce(Player player, int quest)
    {
        // The next quest becoming current marks the end of the completion, and the reward queue is
        // not read before that.
        player.Game.WaitUntil(() => Quests.CurrentQuest?.ID == quest + 1);
        Assert.Equal((quest, 1), (Quests.FirstRewardQuest!.ID, Quests.RewardQueue));
        var reward = Quests.FirstRewardQuest.Reward;
        // Worked out before claiming, as the balance changes with it. The exact comparison needs a
        // currency that nothing else pays in meanwhile.
        var expected = Wallet.Get(reward.Type) + reward.Value;

        player.ClaimQuestReward();

        Assert.Equal(expected, Wallet.Get(reward.Type));
        Assert.Null(HudMoves.HudButton("gift"));
    }
}
