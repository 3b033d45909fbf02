/*
 * Lists the parts of the HUD and registers the purchase effects. Parts wrapped by From carry a
 * tutorial step and the flag that hides them during the tutorial; the wallet bar and the
 * countdowns carry neither.
 */
using Data.World;
using Game.UI;
using Game.UI.Effects;

namespace Content.Interface.Hud;

/// <summary>The HUD of every city, and how far into the first tutorial each part of it appears.</summary>
static class HudItems
{
    const int SalonOpenStep = 11;
    const int TutorialOverStep = 14;

    /// <summary>
    /// Hands over the method itself, so nothing is built at this point.
    /// </summary>
    public static void AddTo(ResourceCatalogue resources) =>
        resources.Add(UIEffectsController.AssetPath, PurchaseSparks.Build);

    public static UISettings Settings() =>
        new()
        {
            Name = "interface",
            UIItemWithConditions =
            [
                new() { UIItem = WalletBar.Build() },
                new() { UIItem = BuffTimers.Build() },
                From(SalonOpenStep, Overlay.Build()),
                From(TutorialOverStep, MenuBar.Build()),
                From(TutorialOverStep, BoostOffers.Build()),
            ],
        };

    static UIItemWithConditions From(int step, UIItem item) =>
        new()
        {
            UIItem = item,
            hideOnTutorial = true,
            stepTutorialId = step,
        };
}
