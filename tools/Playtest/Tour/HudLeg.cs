/*
 * Gathers offers, a running bonus and a waiting VIP on the HUD before its last picture.
 */
using Content.Definitions;
using Game.Popups;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The HUD with everything on it that it can show.</summary>
sealed class HudLeg : TourLeg
{
    protected override SalonSave Save =>
        SalonSave.Growing with
        {
            Coins = 987_654,
            Crystals = 1250,
            Prestige = 6,
            QuestsDone = 20,
        };

    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        player.Game.Look("hud-quest-done");
        // Offers turn up in their own time, so the wait allows up to 300 seconds.
        player.Game.WaitUntil(() => HudMoves.HudButton("bus") is not null, seconds: 300);
        player.TakeOffer<BoosterPopup>("bus");
        player.TakeOffer<BoosterPopup>("boost_cashier");
        // The double income is added straight to the bonus manager, without an offer to tap.
        player.Game.World.BonusManager.AddBuff(Buffs.DoubleIncome, Buffs.DoubleIncome.TimeSeconds);
        player.Game.WaitUntil(() => HudMoves.HudButton("vip") is not null, seconds: 300);
        player.TapHud("load");
        player.Game.Look("hud-busy");
    }
}
