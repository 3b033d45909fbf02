/*
 * Checks what the salon pays for time away, measuring the soft coins in the wallet as seconds of
 * income. The constructor plays a first start that empties the wallet, so both tests begin from a
 * saved zero. LetPass moves the clock between starts, while StayAway spends time inside a running
 * one.
 */
using Data.Users;
using Game.Popups;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class MoneyBoxTests : Playthrough
{
    const double Minute = 60;
    const double Hour = 60 * Minute;

    // The salon goes on working while the robot does, so a few guests pay on top.
    const double Slack = Minute;

    static WalletInfo Wallet => UsersController.CurrentUser.Wallet;

    public MoneyBoxTests()
    {
        Given(SalonSave.Growing);
        Play(_ => Wallet.Set(MoneyType.Soft, 0));
    }

    [Fact]
    public void Three_hours_away_pay_for_two_and_the_advert_pays_them_again_but_the_next_start_does_not()
    {
        LetPass(TimeSpan.FromHours(3));
        Play(player =>
        {
            var box = player.Expect<MoneyBox>();
            AssertEarned(player, 2 * Hour);
            Assert.Equal(("120 min", 1), (box.timeRemain.Text, box.timeFillBar.fillAmount));

            player.WatchAdvertOf("money_box_double");
            AssertEarned(player, 4 * Hour);
            Assert.False(box.IsActive);
            Wallet.Set(MoneyType.Soft, 0);
        });

        Play(player =>
        {
            // The starts lie two minutes apart, and 120 seconds falls within the 89 to 150
            // accepted here.
            AssertEarned(player, 1.5 * Minute);
            Assert.Null(Player.Open<MoneyBox>());
        });
    }

    [Fact]
    public void A_clock_set_backwards_pays_nothing_and_time_spent_minimised_is_still_paid()
    {
        LetPass(TimeSpan.FromDays(-3));
        Play(player =>
        {
            player.Game.Wait(2);
            AssertEarned(player, 0);
            Assert.Null(Player.Open<MoneyBox>());

            player.Game.StayAway(5 * Minute);
            AssertEarned(player, 5 * Minute);
            Assert.Null(Player.Open<MoneyBox>());

            player.Game.Wait(2);
            // This longer absence has to be collected by a tap. The wallet was not emptied since
            // the first five minutes, so 5 + 40 makes 45.
            player.Game.StayAway(40 * Minute);
            player.TapSaying("collect");
            AssertEarned(player, 45 * Minute);
            Assert.Null(Player.Open<MoneyBox>());
        });
    }

    /// <summary>
    /// For seconds = 0 the accepted range is 0 to 60, as Math.Max keeps the lower bound from going
    /// negative.
    /// </summary>
    static void AssertEarned(Player player, double seconds) =>
        Assert.InRange(
            Wallet[MoneyType.Soft] / player.Game.World.IncomeManager.IncomeCoinsPerSecond,
            Math.Max(0, seconds - 1),
            seconds + Slack
        );
}
