/*
 * Checks when the timed offers appear on the HUD and what taking them does. Each test picks a save
 * that leads to one situation, such as a queue or an idle desk, and waits in game time for the
 * button. AwaitAndTake holds the steps shared by the two queue tests, from the offer's first
 * showing to the end of its buff.
 */
using Content.Definitions;
using Data.Buffs;
using Data.Users;
using Game.Cars;
using Game.Popups;
using Playtest.Robot;
using Timer = Game.UI.Timer;

namespace Game.Tests.Playthroughs;

public sealed class BoostOfferTests : Playthrough
{
    [Fact]
    public void A_queue_for_the_chairs_brings_the_offer_of_faster_service()
    {
        Given(SalonSave.Starter.Owning("parking", 30).Owning("advertisement", 25).Owning("cashier_1", 30));
        Play(player => AwaitAndTake(player, "boost_service", Buffs.ServiceSpeed, unless: "boost_cashier"));
    }

    [Fact]
    public void A_queue_at_the_desk_brings_the_offer_of_faster_cashiers()
    {
        Given(SalonSave.Swamped);
        Play(player => AwaitAndTake(player, "boost_cashier", Buffs.CashierSpeed, unless: "bus"));
    }

    [Fact]
    public void An_idle_desk_brings_the_bus_and_the_bus_brings_the_other_offers()
    {
        Given(SalonSave.Starter);
        Play(player =>
        {
            player.Game.WaitUntil(() => HudMoves.HudButton("bus") is not null, seconds: 70);
            // A desk with nothing to do must not bring the cashier offer; that one is awaited only
            // after the bus has come.
            Assert.Null(HudMoves.HudButton("boost_cashier"));

            player.TakeOffer<BoosterPopup>("bus");

            player.Game.WaitUntil(() => Stage.Find<Bus>() is not null);
            player.TakeOffer<BoosterPopup>("boost_cashier");
            Assert.True(IsRunning(Buffs.CashierSpeed));
            Assert.Null(HudMoves.HudButton("bus"));
        });
    }

    [Fact]
    public void The_VIP_button_shows_while_the_limousine_waits()
    {
        Given(SalonSave.Growing);
        Play(player =>
        {
            Assert.Null(HudMoves.HudButton("vip"));
            player.Game.WaitUntil(() => HudMoves.HudButton("vip") is not null, seconds: 240);

            player.TakeOffer<DeliveryBoyPopup>("vip");

            Assert.True(Stage.Find<VipCar>()!.AwaitingCustomer);
            Assert.Null(HudMoves.HudButton("vip"));
        });
    }

    static void AwaitAndTake(Player player, string offer, BaseBuff buff, string unless)
    {
        // The offer must stay away for the first 55 seconds, then show within the next 120.
        Assert.False(player.Game.TryWaitUntil(() => HudMoves.HudButton(offer) is not null, seconds: 55));
        player.Game.WaitUntil(() => HudMoves.HudButton(offer) is not null, seconds: 120);
        player.Game.Wait(20);
        Assert.Null(HudMoves.HudButton(unless));

        // The queues ebb and flow, and the offer with them: take it while it shows.
        player.Game.WaitUntil(() => HudMoves.HudButton(offer) is not null, seconds: 120);
        player.TakeOffer<BoosterPopup>(offer);

        Assert.True(IsRunning(buff));
        // Single also demands that no other timer is on screen.
        Assert.Equal(buff.Icon, Assert.Single(Stage.FindAll<Timer>()).icon.Sprite);
        player.Game.Wait(1);
        Assert.Null(HudMoves.HudButton(offer));
        // Staying away for the buff's whole length uses it up, so its timer must go.
        player.Game.StayAway(buff.TimeSeconds);
        player.Game.WaitUntil(() => Stage.Find<Timer>() is null);
    }

    /// <summary>
    /// The stored value is a moment on the synced clock, and the buff runs while that moment lies
    /// ahead.
    /// </summary>
    static bool IsRunning(BaseBuff buff) =>
        UsersController.CurrentUser.Bonuses.GetBuff(buff.Name) > Default.SyncTime.SyncedTime;
}
