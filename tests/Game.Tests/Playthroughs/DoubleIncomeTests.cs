/*
 * Plays the advert that doubles income, from the first viewing until the bonus runs out. The first
 * session watches seven adverts and checks time and crystals after each; the second starts from
 * what the first left and compares a real payment with the list price, before and after the end.
 */
using Content.Definitions;
using Data.Users;
using Default;
using Game.Popups;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class DoubleIncomeTests : Playthrough
{
    const double Hour = 3600;

    static UserInfo User => UsersController.CurrentUser;

    /// <summary>
    /// The buff holds the moment it ends, on the synced clock, so this goes negative once it has
    /// passed.
    /// </summary>
    static double SecondsLeft => User.Bonuses.GetBuff(Buffs.DoubleIncome.Name) - SyncTime.SyncedTime;

    [Fact]
    public void Adverts_double_what_guests_pay_up_to_the_cap_across_a_restart_and_the_sixth_pays_crystals()
    {
        Given(SalonSave.Starter with { QuestsDone = 1 });
        Play(player =>
        {
            player.OpenFromHud<X2BoostPopup>("boost_x2");
            foreach (var advert in Enumerable.Range(1, 7))
            {
                player.WatchAdvertOf("x2boost_accept");
                // Every advert also makes up for the time it took, with half a minute.
                Assert.Equal(Math.Min(advert, 6) * Hour, SecondsLeft, tolerance: advert < 6 ? 30 * advert : 30);
                Assert.Equal(advert < 6 ? 0 : 25, User.Wallet[WalletInfo.MoneyType.Hard]);
            }
        });

        Play(player =>
        {
            Assert.InRange(6 * Hour - SecondsLeft, 20, 120);
            Assert.Equal(2, NextPaymentOverListPrice(player), precision: 6);

            player.Game.StayAway(SecondsLeft - 5);
            Assert.Equal(2, player.Game.World.BonusManager[BonusManager.ParamTypes.IncomeMultiplier]);
            player.Game.Wait(6);
            Assert.Equal(1, NextPaymentOverListPrice(player), precision: 6);
        });
    }

    /// <summary>
    /// Two payments landing between polls would be summed and read as a doubling.
    /// </summary>
    static double NextPaymentOverListPrice(Player player)
    {
        var hair = player.Game.World.BuildingsController.Departments[0];
        var before = User.Wallet[WalletInfo.MoneyType.Soft];
        player.Game.WaitUntil(() => User.Wallet[WalletInfo.MoneyType.Soft] > before, seconds: 120);
        return (User.Wallet[WalletInfo.MoneyType.Soft] - before) / hair.BuildingInfo.GetIncome([1, 0, 0]).Value;
    }
}
