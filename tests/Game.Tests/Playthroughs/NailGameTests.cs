/*
 * Plays the nail game through its windows and checks the tickets, levels, rewards and designs it
 * leaves behind. User, Nails and Tickets read the current data at each use, so they stay right
 * after a new start. Rewards go through AssertPays, which stops the salon's time, runs the action
 * that closes the result and compares the wallet before and after.
 */
using Content.Interface.Games;
using Data;
using Data.Users;
using Data.World;
using Game.Popups.MiniGames;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class NailGameTests : Playthrough
{
    static UserInfo User => UsersController.CurrentUser;

    static MiniGamesList.MiniGameInfo Nails => DataController.Get<MiniGamesList>()["nails"]!;

    static double Tickets => User.Wallet[MoneyType.Ticket];

    [Fact]
    public void Plays_cost_a_ticket_and_pay_by_progress_and_two_wins_bring_a_design_that_stays()
    {
        Given(SalonSave.Growing with { Tickets = 4, QuestsDone = 5 });
        Play(player =>
        {
            // The stop at 0.3 leaves the level at 0, and those at 0.75 and 0.9 raise it to 1 and
            // 2. Three plays take the four tickets down to one, which the next start needs.
            foreach (var (stopAt, level) in ((float, int)[])[(0.3f, 0), (0.75f, 1), (0.9f, 2)])
            {
                var ticketsBefore = Tickets;
                player.OpenMiniGames();
                player.TapPlay();
                // The brush may stop up to 0.05 beyond the mark, so the reward is reckoned from
                // the progress reached and not from stopAt.
                var progress = player.StopBrushAt(stopAt).progress.fillAmount;

                Assert.InRange(progress, stopAt, stopAt + 0.05f);
                Assert.Equal((ticketsBefore - 1, level), (Tickets, User.MiniGames.GetLevel(Nails)));
                AssertPays(progress, player.Dismiss<MiniGamePopup>);
            }
            player.Dismiss<NewContentPopup>();
            // The fourth polish, at index 3, is the one just won. The next start finds it on the
            // nail, which shows that it was saved.
            Assert.Equal(4, PolishBox.Owned.Count);
        });

        Play(player =>
        {
            player.CloseWelcome();
            player.OpenMiniGames();
            player.TapPlay();
            var game = player.Expect<TestMiniGame>();
            var nail = game.FindInChildren<Manicure>()!.coats[0];
            Assert.Same(PolishBox.Owned[3].Picture, nail.Sprite);

            player.TapNamed("coral");
            player.Tap(game.FindAllInChildren<DesignSwatch>().First(swatch => swatch.padlock.IsRunning));
            Assert.Equal("nail_coral", nail.Sprite!.Name);

            // The bar is there to be watched: pointing at its end must not finish the nails.
            player.Game.WaitUntil(() => game.slider.Value < 0.1f);
            // The tap is made while the bar is near its start. A jump to the pointer would then
            // push the recorded peak far above 0.2, even if the bar fell back before the check.
            var highest = 0f;
            game.slider.OnValueChanged.AddListener(value => highest = Math.Max(highest, value));
            player.Tap(game.slider.UiRect.ScreenRect.Max - new Vector2(4));
            Assert.InRange(highest, 0, 0.2f);

            // Staying keeps the game open, so Back can ask again. Leaving gives a result of 0, the
            // ticket stays spent and the level stays at 2.
            player.Back();
            player.Tap("Stay");
            player.Game.Wait(0.5);
            player.Back();
            player.Tap("Leave");
            Assert.Equal(0, player.Expect<MiniGamePopup>().progress.fillAmount);
            Assert.Equal((0, 2), (Tickets, User.MiniGames.GetLevel(Nails)));
        });
    }

    [Fact]
    public void An_advert_doubles_the_reward()
    {
        Given(SalonSave.Growing with { Tickets = 1, QuestsDone = 5 });
        Play(player =>
        {
            player.OpenMiniGames();
            player.TapPlay();
            var result = player.StopBrushAt(0.95f);
            // AssertPays reads the wallet as soon as this action returns, so the action has to
            // wait until the result window is gone.
            AssertPays(2 * result.progress.fillAmount, () =>
            {
                player.Tap(result.adsButton);
                player.WatchAdvert();
                player.Game.WaitUntil(() => !result.SceneObject.IsActive);
            });
        });
    }

    [Fact]
    public void Free_tickets_come_after_two_hours_and_then_after_eight()
    {
        Given(SalonSave.Growing with { QuestsDone = 5 });
        Play(player =>
        {
            player.OpenMiniGames();
            player.TapPlay();
            player.Dismiss<TicketsOverPopup>();
        });

        // With the two minutes between starts this makes 119.75 minutes, which leaves less than a
        // minute of the two hours to wait for.
        LetPass(TimeSpan.FromMinutes(117.75));
        Play(player =>
        {
            player.CloseWelcome();
            var free = player.OpenMiniGames().freeTicketField;
            Assert.StartsWith("in 00:00:", free.timerText.Text);

            player.Game.WaitUntil(() => free.getButton.IsRunning);
            player.Tap(free.getButton);
            player.Game.Wait(1);

            Assert.Equal((4, "4"), (Tickets, player.Expect<MiniGamesWindow>().tickets.Text));
            Assert.StartsWith("in 07:59:", free.timerText.Text);
        });
    }

    static void AssertPays(float share, Action close)
    {
        // With the salon standing still, whatever reaches the wallet is the reward.
        Clock.TimeScale = 0;
        // The balances and the income are read before closing, since closing is what brings the
        // reward.
        var (coins, crystals) = (User.Wallet[MoneyType.Soft], User.Wallet[MoneyType.Hard]);
        var income = User.Statistics.IPS;
        close();
        Clock.TimeScale = 1;

        (coins, crystals) = (User.Wallet[MoneyType.Soft] - coins, User.Wallet[MoneyType.Hard] - crystals);
        // A reward in crystals is compared with the range scaled by share, its lower end cut to a
        // whole number: a range of 3 to 5 at a share of 0.5 would accept 1 to 2.5. Without
        // crystals, the coins are divided by income and share, which gives back the coefficient to
        // compare.
        if (crystals > 0)
            Assert.InRange(crystals, (int)(Nails.RewardHard.X * share), Nails.RewardHard.Y * share);
        else
            Assert.InRange(coins / income / share, Nails.RewardSoftCoef.X, Nails.RewardSoftCoef.Y);
    }
}
