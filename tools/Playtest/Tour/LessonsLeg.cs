/*
 * Follows the later tutorials by their pointing hand, each brought up by what the leg does just
 * before: closing a window, a full queue, or opening a room. The order of the steps therefore
 * matters.
 */
using Content.Definitions;
using Game.Buildings;
using Game.Tutorial;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The later tutorials, as the quests and the two managers bring them up.</summary>
sealed class LessonsLeg : TourLeg
{
    /// <summary>
    /// Quests stand one short of the first interior, and the five tutorials named here are still to
    /// come.
    /// </summary>
    protected override SalonSave Save =>
        (SalonSave.Swamped with { Coins = 50_000, Crystals = 40, QuestsDone = QuestIds.FirstInterior - 1 })
            .Before<InteriorTutorial>()
            .Before<PrestigeLevelUpTutorial>()
            .Before<CashierTutorial>()
            .Before<DesignManagerTutorial>()
            .Before<TopStylistTutorial>();

    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        Follow("interior-room", "interior-tab", "interior-buy");
        player.Back();
        Follow("prestige-star");
        player.Game.Look("lesson-prestige-level");

        var desk = Stage.FindAll<BuildingObject>().Single(building => building.Key == "cashier_1");
        // This hand is kept and not followed yet. The level-up is tapped only once the desk's
        // queue has no place left, which may take up to 240 seconds and sets the stage for the
        // cashier's lesson.
        var levelUp = player.AwaitHand();
        player.Game.WaitUntil(() => !desk.Queue!.HasPlace, seconds: 240);
        player.Tap(levelUp);
        player.Back();
        player.Game.Wait(0.5);
        player.TapInCity(desk);
        Follow("cashier");
        player.Back();

        player.OpenFittingRoom(department: 0, seat: 0);
        Follow("stylist-try");
        player.Game.Look("lesson-stylist-praise");
        player.Back();
        player.OpenInterior(room: 0);
        Follow("design-type", "design-try");
        player.Game.Look("lesson-design-praise");

        void Follow(params string[] steps)
        {
            foreach (var step in steps)
            {
                player.AwaitHand();
                player.Game.Look($"lesson-{step}", settleSeconds: 0.3);
                player.FollowHand();
            }
        }
    }
}
