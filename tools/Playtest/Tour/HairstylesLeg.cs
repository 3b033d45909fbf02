/*
 * Visits the design manager and the top stylist from the HUD, tries on and buys hair in the
 * fitting room, and finally shows a worker with a wish. The saved coins and crystals have to cover
 * the purchase.
 */
using Game.Buildings.Workers;
using Game.Popups.BuildingsCustomization;
using Game.Popups.Managers;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The two advisers of a growing salon, every hairstyle in the fitting room, and a worker's wish.</summary>
sealed class HairstylesLeg : TourLeg
{
    protected override SalonSave Save => SalonSave.Growing with { Coins = 5000, Crystals = 48, QuestsDone = 20 };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();
        player.TapHud("design_manager");
        game.Look("design-manager");
        player.Tap(player.Expect<DesignManagerPopup>().FindInChildren<DesignDepartmentRow>()!);
        game.Look("sheet-interior", settleSeconds: 1.5);
        player.Back();

        player.TapHud("top_stylist");
        game.Look("top-stylist");
        player.Back();

        TryEveryHairstyle(player);

        // The wish is brought on at once instead of waited for. Single then needs exactly one
        // worker to have a wish, and throws otherwise.
        Stage.Find<WorkersWishesManager>()!.NextWish();
        player.PanTo(Stage.FindAll<Worker>().Single(worker => worker.Wish is not null).Transform.Position);
        player.Wheel(notches: 6);
        game.Look("worker-wish");
    }

    static void TryEveryHairstyle(Player player)
    {
        var game = player.Game;
        var room = player.OpenFittingRoom(department: 0, seat: 0);
        foreach (var (index, cell) in room.FindAllInChildren<FullCustomizationIcon>().Index())
        {
            player.Tap(cell);
            game.Look($"hairstyle-{index}", settleSeconds: 2);
        }
        // Trying on costs nothing yet. Closing the room with an unpaid look brings up the warning,
        // and its button makes the purchase, after which Close works without a question.
        player.Tap(room.FindAllInChildren<ColorCustomizationIcon>()[^1]);
        player.TapNamed("Close");
        var warning = player.Expect<CustomizationBuyWarning>();
        game.Look("unpaid-hairstyle");
        player.Tap(warning.buyButton);
        game.Look("hairstyle-bought", settleSeconds: 0.4);
        player.TapNamed("Close");
    }
}
