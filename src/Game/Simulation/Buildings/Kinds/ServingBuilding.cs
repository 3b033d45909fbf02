using Game.Customers;
using static Data.Users.WorldsInfo.WorldRow;

namespace Game.Buildings;

/// <summary>A building where customers queue for a worker: a department or a cash desk.</summary>
public abstract class ServingBuilding : Building
{
    readonly Dictionary<WalkingObject, (Customer Customer, Action? OnServiced)> customersQueue = [];

    /// <summary>How many customers are being served or waiting.</summary>
    public int Queue => Object?.Queue?.Booked ?? 0;
    public int QueueCapacity => Object?.Queue?.Capacity ?? 0;
    public bool HasPlace => Object?.Queue?.HasPlace ?? false;

    /// <summary>Shown over a worker during a service.</summary>
    protected abstract Sprite? ServiceIcon { get; }

    public override void Init(
        BuildingState buildingState,
        BonusManager bonusManager,
        BuildingObject? buildingObject,
        bool instantShow,
        WorldController.CheckRequirementDelegate checkRequirement
    )
    {
        base.Init(buildingState, bonusManager, buildingObject, instantShow, checkRequirement);
        buildingObject?.Queue?.Init(OnProduceStart);
    }

    public bool AddToQueue(Customer customer, Action? onServiced)
    {
        if (
            customer.WalkingObject is not { } agent
            || customersQueue.ContainsKey(agent)
            || Object?.Queue?.Add(agent) != true
        )
            return false;

        customersQueue[agent] = (customer, onServiced);
        return true;
    }

    /// <summary>Gives up on a customer, wherever in the queue they are.</summary>
    public void CheckCustomerStuck(Customer customer)
    {
        if (customer.WalkingObject is not { } agent || Object?.Queue is not { } queue)
            return;

        customersQueue.Remove(agent);
        if (queue.TryGetCustomersPlace(agent, out var point) && Object.GetWorker(point) is { IsWorking: true } worker)
            worker.CancelWork();
        queue.Leave(agent);
    }

    protected virtual void OnProduce(WalkingObject agent)
    {
        Object?.Queue?.Leave(agent);
        if (customersQueue.Remove(agent, out var entry))
            entry.OnServiced?.Invoke();
    }

    void OnProduceStart(WalkingObject agent, Transform point)
    {
        if (customersQueue.TryGetValue(agent, out var entry))
            Object?.GetWorker(point)?.StartWork(entry.Customer, WorkInterval, ServiceIcon, () => OnProduce(agent));
        else
            OnUnknownCustomer();
    }

    /// <summary>Someone reached a service point without having been let into the queue.</summary>
    protected virtual void OnUnknownCustomer() { }
}
