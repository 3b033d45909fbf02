using Data;
using Data.Users;
using Game.Customers;
using static Game.Buildings.BuildingsController;

namespace Game.Buildings.Workers;

/// <summary>Something a worker asks for with a bubble. It stays theirs, tapped or not, until their looks fulfil it.</summary>
public abstract class WorkerWish
{
    Worker? worker;
    WorldBubble? bubble;

    public abstract Sprite? Icon { get; }

    protected BuildingRow BuildingRow { get; private set; } = null!;
    protected int WorkerIndex { get; private set; }

    public virtual void Init(Worker worker, BuildingRow buildingRow)
    {
        this.worker = worker;
        BuildingRow = buildingRow;
        WorkerIndex = Math.Max(0, Array.IndexOf(buildingRow.Object?.Workers ?? [], worker));

        bubble = ObjectsController.Instance.Get(ToolsPrefabs.Instance.WorkerWishBubble);
        bubble.Show(worker.BarPoint, float.MaxValue, Icon, OnBubbleClick, onTimerEnd: null);
        worker.Wish = this;
        worker.OnChanged.AddListener(OnWorkerChange);
    }

    /// <summary>Whether the wish has come true.</summary>
    public abstract bool Check();

    public virtual void OnWorkerChange()
    {
        if (worker is null || !Check())
            return;

        worker.OnChanged.RemoveListener(OnWorkerChange);
        if (worker.Wish == this)
            worker.Wish = null;
        worker = null;
        bubble?.Hide();
        bubble = null;
    }

    public virtual void OnBubbleClick()
    {
        // A tapped bubble pops out by itself and goes back to the pool.
        bubble = null;
        UsersController.CurrentUser.Statistics.Add(
            StatisticsInfo.ParamType.WorkerWishNotificationHaircutChangeClicked,
            1
        );
    }
}
