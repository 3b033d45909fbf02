namespace Game.UI.Boosters;

/// <summary>Hides the offers below it, which must start active, and lets them check the salon every few seconds.</summary>
public sealed class BoostersOffersController : Component
{
    [Authored]
    internal float checkInterval = 1.971f;

    List<BoostersOffer> offers = [];
    WorldController? worldController;
    float checkDelay;

    protected override void WhenStarted()
    {
        offers = FindAllInChildren<BoostersOffer>();
        foreach (var offer in offers)
            offer.HideInstant();
        checkDelay = checkInterval;
    }

    protected override void StepFrame()
    {
        checkDelay -= Clock.DeltaTime;
        if (checkDelay > 0)
            return;
        checkDelay = checkInterval;
        worldController ??= Stage.Find<WorldController>();
        if (worldController is null)
            return;
        foreach (var offer in offers)
            offer.Check(worldController);
    }
}
