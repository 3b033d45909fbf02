/*
 * Plays the opening tutorial by following its hand, and by quitting, closing popups and tapping at
 * random on the way. The tutorial runs through five buildings of three steps each, so each
 * building starts at a multiple of three. Tests read the step from the live scene and take
 * TutorialController.LockedGame turning false as the end. A last test, on a save past the opening,
 * covers what Back closes and when it asks to quit.
 */
using Data.Users;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.Tutorial;
using Korvane.Windows;
using Korvane.Windows.Default;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class FirstTutorialTests : Playthrough
{
    /// <summary>
    /// Throws when no FirstTutorial is in the scene, so read it only while the tutorial is there.
    /// </summary>
    static int Step => Stage.Find<FirstTutorial>()!.Step;

    [Fact]
    public void Following_the_hand_opens_a_salon_whose_first_guest_soon_pays() =>
        Play(player =>
        {
            Assert.Null(HudMoves.HudButton("quest"));
            Assert.Null(HudMoves.HudButton("shop"));

            player.FinishFirstTutorial();
            Assert.InRange(Clock.RealTime, 0, 90);

            player.Back();
            var wallet = UsersController.CurrentUser.Wallet;
            var coins = wallet.Get(WalletInfo.MoneyType.Soft);
            player.Game.WaitUntil(() => wallet.Get(WalletInfo.MoneyType.Soft) > coins, seconds: 60);
            Assert.NotNull(HudMoves.HudButton("quest"));
            Assert.NotNull(HudMoves.HudButton("shop"));
            Assert.Null(HudMoves.Hand);
        });

    [Fact]
    public void Quitting_at_any_step_resumes_at_the_building_it_was_about()
    {
        // Each step number is where a building begins. From 3, the first session follows the hand
        // to 4 and quits; the second must find 3 again, and its two taps carry the save on to 6
        // for the next pass.
        foreach (var step in (int[])[0, 3, 6, 9, 12])
        {
            // Once with the popup open, once in the pause after the purchase.
            Play(player =>
            {
                player.AwaitHand();
                Assert.Equal(step, Step);
                Assert.Null(HudMoves.HudButton("quest"));
                player.FollowHand();
                Assert.Equal(step + 1, Step);
            });
            Play(player =>
            {
                player.AwaitHand();
                Assert.Equal(step, Step);
                player.FollowHand();
                player.FollowHand();
            });
        }

        Play(player =>
        {
            Assert.False(TutorialController.LockedGame);
            player.TapHud("build");
            player.Expect<BuildingsBuyWindow>();
        });
    }

    [Fact]
    public void Closing_a_popup_falls_back_to_its_building() =>
        Play(player =>
        {
            // All five buildings are played in one session here. At 6, a tap leads to 7, Back
            // returns to 6, and two more taps lead on to 9.
            foreach (var step in (int[])[0, 3, 6, 9, 12])
            {
                player.FollowHand();
                Assert.Equal(step + 1, Step);
                player.Back();
                player.Game.Wait(0.5);
                Assert.Equal(step, Step);
                player.FollowHand();
                player.FollowHand();
            }

            Assert.False(TutorialController.LockedGame);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Stray_taps_and_drags_between_the_steps_leave_a_way_on(int seed) =>
        Play(player =>
        {
            // The fixed seed repeats the same taps on each run, so a failure can be replayed.
            var chance = new Random(seed);
            for (var round = 0; TutorialController.LockedGame; round++)
            {
                // A building takes two taps of the hand and a round offers two, so five rounds are
                // enough for five buildings and the sixth is to spare.
                Assert.True(round < 6, $"Stuck at step {Step}");
                for (var i = 0; i < 25; i++)
                {
                    player.Tap(Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle()));
                    player.Game.Wait(0.1);
                }

                if (round % 2 == 0)
                    player.Drag(Screen.Size * 0.2f, Screen.Size * 0.8f);
                CloseWindows(player);
                player.Game.Wait(5);
                // The lock is read again before each tap because the first may already end the
                // tutorial.
                for (var taps = 0; taps < 2 && TutorialController.LockedGame; taps++)
                    player.FollowHand();
            }

            CloseWindows(player);
            player.TapHud("build");
        });

    // The question is a text of the player's language, never its key.
    [Theory]
    [InlineData("en", "Leave the salon")]
    [InlineData("ru", "Выйти из игры")]
    public void Escape_closes_the_newest_popup_and_then_asks_whether_to_quit(string language, string question)
    {
        Given(SalonSave.Starter);
        Play(
            player =>
            {
                player.TapHud("quest");
                var sheet = player.Expect<ParkingUpgradesPopup>();
                // The settings are shown last and so are the newest: the first Back must close
                // them and leave the sheet open.
                var settings = WindowsController.Get<Pause>();
                settings.Show();

                player.Back();
                Assert.Equal((false, true), (settings.IsActive, sheet.IsActive));
                player.Back();
                Assert.False(sheet.IsActive);
                // The Back that closes the last popup must not also raise the question; only the
                // next one does.
                Assert.Null(Player.Open<YesNoPopup>());
                player.Back();
                Assert.StartsWith(question, player.Expect<YesNoPopup>().message.Text);
            },
            language
        );
    }

    static void CloseWindows(Player player)
    {
        // Activity is checked before each Back, since a Back with nothing open asks whether to
        // quit. The limit of five ends the loop even if some window stays active.
        for (var i = 0; i < 5 && Stage.FindAll<BaseWindow>().Exists(window => window.IsActive); i++)
        {
            player.Back();
            player.Game.Wait(0.4);
        }
    }
}
