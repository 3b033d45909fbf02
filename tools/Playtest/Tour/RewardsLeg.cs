/*
 * Starts from a growing salon with 20 quests done and brings up its reward popups one after
 * another, taking a picture at each stop. A popup is collected, closed or refused before the next
 * step, which needs the HUD buttons again.
 */
using Game.Popups;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The money box, a quest's reward, the doubled income, a VIP guest, a booster and the settings.</summary>
sealed class RewardsLeg : TourLeg
{
    const double PatienceSeconds = 200;

    protected override SalonSave Save => SalonSave.Growing with { QuestsDone = 20 };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();
        game.Wait(2);
        // Counted in seconds, so 85 minutes become 5100. The absence has to come before the money
        // box is pictured and collected.
        game.StayAway(TimeSpan.FromMinutes(85).TotalSeconds);
        game.Look("money-box");
        player.TapSaying("collect");

        player.OpenFromHud<QuestRewardPopup>("gift");
        game.Look("quest-complete");
        player.TapSaying("collect");

        var boost = player.OpenFromHud<X2BoostPopup>("boost_x2");
        game.Look("double-income");
        player.WatchAdvertOf("x2boost_accept");
        game.Look("double-income-running");
        player.Close(boost);

        // The two offers turn up in their own time, so each gets up to 200 seconds for its button.
        foreach (var offer in (string[])["vip", "bus"])
        {
            game.WaitUntil(() => HudMoves.HudButton(offer) is not null, PatienceSeconds);
            player.TapHud(offer);
            game.Look($"offer-{offer}");
            player.TapSaying("offer_refuse");
        }

        player.OpenFromHud<Pause>("settings");
        player.TapSaying("settings_music");
        game.Look("settings");
    }
}
