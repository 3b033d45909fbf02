namespace Game.UI.Boosters;

/// <summary>Offers faster service when enough departments have customers waiting.</summary>
public sealed class ServiceBoosterOffer : BoostersOfferBuff
{
    [Authored]
    internal float departmentLoadedPercent = 0.3f;

    /// <summary>Customers waiting beyond those being served.</summary>
    [Authored]
    internal int departmentQueueAsLoaded = 2;

    protected override bool IsLoaded =>
        HoldsForShare(WorldController.BuildingsController.Departments, departmentLoadedPercent, department =>
            department.Queue - department.ProduceCapacity >= departmentQueueAsLoaded
        );
}
