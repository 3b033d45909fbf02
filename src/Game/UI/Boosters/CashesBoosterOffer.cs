namespace Game.UI.Boosters;

/// <summary>Offers faster cashiers when enough desks have a long queue.</summary>
public sealed class CashesBoosterOffer : BoostersOfferBuff
{
    [Authored]
    internal float cashLoadedPercent = 0.3f;

    /// <summary>Customers waiting behind the one being served.</summary>
    [Authored]
    internal int cashQueueAsLoaded = 3;

    protected override bool IsLoaded =>
        HoldsForShare(WorldController.BuildingsController.Cashes, cashLoadedPercent, desk =>
            desk.Queue - 1 >= cashQueueAsLoaded
        );
}
