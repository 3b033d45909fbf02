/*
 * Checks when HUD elements appear, glow or go: the queue bars and their face, the map, the door to
 * the mini-games and its badge. Each test puts the salon in a state through its save or the
 * wallet, waits for the HUD to catch up, and reads the live scene.
 */
using Data;
using Data.Users;
using Data.World;
using Game.Popups.Managers;
using Game.UI;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class HudButtonTests : Playthrough
{
    [Fact]
    public void A_full_queue_brings_out_its_bar_and_a_tap_on_the_face_toggles_the_calm_ones()
    {
        Given(SalonSave.Swamped);
        Play(player =>
        {
            player.Game.Wait(4);
            var panel = Stage.Find<StatsShower>()!;
            Assert.Equal((panel.happyEmote, 0), (panel.buttonIcon.Sprite, Stage.FindAll<StatsBar>().Count));

            player.TapHud("load");
            // One tap must bring out all the panel's bars, in the panel's order, although none of
            // them needs attention yet.
            Assert.Equal(panel.bars, Stage.FindAll<StatsBar>());
            player.TapHud("load");
            player.Game.Wait(0.5);
            Assert.Null(Stage.Find<StatsBarCashes>());

            // The cash desk bar must now come out by itself, without a tap, once the queue is
            // full.
            player.Game.WaitUntil(() => Stage.Find<StatsBarCashes>() is not null, seconds: 300);
            var desks = Stage.Find<StatsBarCashes>()!;
            Assert.Equal(("100%", desks.bad), (desks.valueText.Text, desks.back.Colour));
            Assert.NotEqual(panel.happyEmote, panel.buttonIcon.Sprite);
        });
    }

    [Fact]
    public void The_map_comes_with_a_share_of_the_next_citys_price_and_glows_with_all_of_it()
    {
        Given(SalonSave.Starter);
        Play(player =>
        {
            player.Game.Wait(1);
            var map = Stage.Find<NewWorldButton>()!;
            var price = DataController.Get<WorldsList>().AllWorlds[1].Cost.Value;
            (bool Shown, bool Glows) With(double coins)
            {
                UsersController.CurrentUser.Wallet.Set(MoneyType.Soft, coins);
                // The map looks at the wallet only at intervals, so the wait outlasts one whole
                // interval by a second.
                player.Game.Wait(map.checkInterval + 1);
                return (map.button.IsActive, map.effects.IsActive);
            }

            // The calls run from left to right and each builds on the last: a fifth of the price
            // brings the map, the full price adds the glow, and an empty wallet then takes away
            // only the glow.
            Assert.Equal(
                [(false, false), (true, false), (true, true), (true, false)],
                [With(0), With(price / 5), With(price), With(0)]
            );
        });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_mini_games_door_opens_with_the_nails_salon_before_any_quest_is_done(bool nails, bool shown)
    {
        Given(nails ? SalonSave.Starter.Owning("department_2", 0, 0, 0) : SalonSave.Starter);
        Play(player =>
        {
            player.Game.Wait(2);
            // Inactive objects are searched too, because in the case without the nails salon the
            // door is there but hidden.
            var door = Stage.Find<MiniGamesButton>(includeInactive: true)!.FindInParents<ManagerButton>()!;
            Assert.Equal(shown, door.SceneObject.IsActiveInHierarchy);
            Assert.Equal(0, UsersController.CurrentUser.Quests.CompletedQuestsCount);
        });
    }

    [Fact]
    public void The_mini_games_badge_goes_for_good_once_they_have_been_opened()
    {
        Given(SalonSave.Full with { QuestsDone = 1 });
        Play(player =>
        {
            player.Game.Wait(2);
            Assert.True(HasBadge());
            player.OpenMiniGames();
            Assert.False(HasBadge());
        });
        // The second session shows that having opened the games is saved and not just remembered
        // while playing.
        Play(player =>
        {
            player.Game.Wait(2);
            Assert.False(HasBadge());
        });

        static bool HasBadge() => Stage.Find<MiniGamesButton>()!.note.IsActive;
    }
}
