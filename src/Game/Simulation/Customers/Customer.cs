using Data;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Cars;

namespace Game.Customers;

/// <summary>One customer's visit: where they are going, where they have been, and the walker that shows them.</summary>
public sealed class Customer
{
    const float OriginRadius = 0.1f;

    readonly List<Department> visitedBuildings = [];
    List<Department> buildingsQueue = [];
    Action<Customer>? onArriveAction;
    Action<Customer>? onStuck;

    public enum CustomerState
    {
        Enter,
        MoveToDepartment,
        Department,
        MoveToCash,
        Cash,
        Exit,
    }

    public CustomerState State { get; set; }
    public bool IsMoving { get; private set; }

    /// <summary>Null once the customer has gone.</summary>
    public WalkingObject? WalkingObject { get; private set; }

    /// <summary>Null for a customer on foot.</summary>
    public ICustomerTransport? CustomerTransport { get; private set; }
    public HumanoidVisualObject? HumanoidVisualObject { get; private set; }

    public Department? NextBuilding => buildingsQueue.FirstOrDefault();
    public Department? LastVisitedBuilding => visitedBuildings.LastOrDefault();
    public int QueueLength => buildingsQueue.Count;
    public IReadOnlyList<Department> VisitedBuildings => visitedBuildings;
    public int VisitedBuildingsCount => visitedBuildings.Count;

    public float SpeedCoef
    {
        get => WalkingObject?.SpeedCoef ?? 1;
        set => WalkingObject?.SpeedCoef = value;
    }

    public void Init(
        WalkingObject walkingObject,
        ICustomerTransport? customerTransport,
        Vector3 position,
        Vector3 angle,
        Action<Customer>? onStuck
    )
    {
        this.onStuck = onStuck;
        CustomerTransport = customerTransport;
        ReturnToPool();
        WalkingObject = walkingObject;
        walkingObject.Init(position, angle, OnStuck);

        HumanoidVisualObject = walkingObject.FindInChildren<HumanoidVisualObject>(includeInactive: true);
        HumanoidVisualObject?.SetDefaultParts();
        HumanoidVisualObject?.ShadowIsActive = true;
        Stop(CustomerState.Enter);
        visitedBuildings.Clear();
    }

    public void MoveTo(Transform point, CustomerState state, Action<Customer>? onArrive, float distanceError) =>
        MoveTo(point.Position, state, onArrive, distanceError);

    public void MoveTo(Vector3 point, CustomerState state, Action<Customer>? onArrive, float distanceError)
    {
        // A point that nobody placed lies at the origin.
        if (point.Length() < OriginRadius)
            Log.Info("move to zero point");
        MoveTo(state, onArrive);
        WalkingObject?.SetMoveActivity(point, OnArrive, distanceError);
    }

    /// <summary>Notes a walk that someone else gives the walker.</summary>
    public void MoveTo(CustomerState state, Action<Customer>? onArrive)
    {
        State = state;
        onArriveAction = onArrive;
        IsMoving = true;
    }

    public void OnArrive(WalkingObject walkingObject)
    {
        IsMoving = false;
        onArriveAction?.Invoke(this);
    }

    public void OnStuck(WalkingObject walkingObject)
    {
        if (walkingObject == WalkingObject)
            onStuck?.Invoke(this);
    }

    public void Stop(CustomerState state)
    {
        IsMoving = false;
        State = state;
        WalkingObject?.ClearActivity();
    }

    public void Hide()
    {
        Stop(CustomerState.Exit);
        ReturnToPool();
        WalkingObject = null;
        HumanoidVisualObject = null;
    }

    // The looks leave the walker too: left on an idle walker they count as worn, and the next visitor drawn the same
    // looks would be given a new copy of them.
    void ReturnToPool()
    {
        HumanoidVisualObject?.Hide();
        WalkingObject?.Hide();
    }

    public void SetQueue(List<Department> route) => buildingsQueue = route;

    public void ClearQueue() => buildingsQueue.Clear();

    public void RemoveFirstInQueue(bool addToVisited)
    {
        if (NextBuilding is not { } first)
            return;
        if (addToVisited)
            AddToVisited(first);
        buildingsQueue.RemoveAt(0);
    }

    public void AddToVisited(Department department) => visitedBuildings.Add(department);

    /// <summary>The emotion stays until another replaces it or the customer has gone.</summary>
    public void ShowEmotion(WorldBubbleWithEmotion.EmotionTypes emotionType)
    {
        if (WalkingObject is not { } walker)
            return;

        var bubble = ObjectsController.Instance.Get(ToolsPrefabs.Instance.CreaturesBubble);
        bubble.Show(walker.BubblePoint, float.MaxValue, icon: null, emotionType, onClick: null, onTimerEnd: null);
        walker.Bubble = bubble;
    }

    public void ShowPartEffect(HumanoidPartType effectType, Effect? effectPrefab)
    {
        if (effectPrefab is not null)
            HumanoidVisualObject?.ShowEffect(effectType, effectPrefab);
    }
}
