using Default;

namespace Game.UI.Boosters;

/// <summary>Offers a bus full of customers while the cash desks stand half empty.</summary>
public sealed class CustomersBoosterOffer : BoostersOfferWithTimer
{
    const double LeastSecondsBetweenBuses = 10;

    /// <summary>A text key, like the next two.</summary>
    [Authored]
    internal string title = "";

    [Authored]
    internal string message = "";

    /// <summary>Its text takes the number of passengers as {0}.</summary>
    [Authored]
    internal string reward = "";

    /// <summary>The least and the most passengers.</summary>
    [Authored]
    internal Vector2 customersCount = new(40, 60);

    [Authored]
    internal float loadedPercent = 0.5f;

    int nextCustomersCount;
    double lastRewardGained;

    protected override bool IsRequirementComplete
    {
        get
        {
            var desks = WorldController.BuildingsController.Cashes;
            var capacity = desks.Sum(desk => desk.QueueCapacity);
            return capacity > 0 && (float)desks.Sum(desk => desk.Queue) / capacity < loadedPercent;
        }
    }

    public void SpawnCustomers()
    {
        if (SyncTime.SyncedTime - lastRewardGained < LeastSecondsBetweenBuses)
            return;
        lastRewardGained = SyncTime.SyncedTime;
        WorldController.CarsController.LaunchBus(nextCustomersCount);
        DrawCount();
        MarkTaken();
    }

    protected override void OnClick()
    {
        if (nextCustomersCount < customersCount.X || nextCustomersCount > customersCount.Y)
            DrawCount();
        ShowPopup(title, message, Captions.Format(reward, nextCustomersCount), SpawnCustomers, "bus");
    }

    void DrawCount() => nextCustomersCount = (int)Chance.Range(customersCount.X, customersCount.Y);
}
