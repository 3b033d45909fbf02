using Game.Buildings.Customization;
using Game.Buildings.Workers;

namespace Game.Buildings;

/// <summary>A building's place in the scene, owned or not. A collider on the same object makes it tappable.</summary>
public class BuildingObject : Component, IClickable
{
    const string InstantState = "Instant";
    const string StageParameter = "Stage";
    const float FloorReach = 1;

    /// <summary>The name of the building's definition.</summary>
    [Authored]
    public string Key = "";

    /// <summary>Where customers, or for the car park cars, head for.</summary>
    [Authored]
    internal Transform? enter;

    [Authored]
    internal Transform? center;

    /// <summary>Keeps the whole object off until the building is bought.</summary>
    [Authored]
    internal bool hideOnInit = true;

    [Authored]
    internal Transform? managerPoint;

    [Authored]
    internal Transform? cameraFocusPoint;

    [Authored]
    internal float cameraFocusSize = 8.5f;

    [Authored]
    internal PartPoint[] partPoints = [];

    /// <summary>Left unset, the one on this object.</summary>
    [Authored]
    public Queue? Queue;

    /// <summary>In the order they are hired.</summary>
    [Authored]
    public Worker[] Workers = [];

    /// <summary>The buff during which the workers show their boost effect.</summary>
    [Authored]
    public string WorkersBoostName = "ServiceSpeed";

    /// <summary>
    /// Left unset, the one on this object. Its first state builds the building up, the state "Instant" shows it
    /// finished, and the integer "Stage" follows <see cref="Building.Stage"/>.
    /// </summary>
    [Authored]
    public Animator? Animator;

    /// <summary>The plot it is sold on, which must stand outside this object.</summary>
    [Authored]
    public BuildingPlatform? Platform;

    /// <summary>Left unset, the first among the children.</summary>
    [Authored]
    public DepartmentAdditionalReward? AdditionalReward;

    [Authored]
    public HumanoidPartType CustomerEffectPart;

    /// <summary>The template of the effect on a customer who has just been served.</summary>
    [Authored]
    public Effect? CustomerServicedEffect;

    [Authored]
    public UpgradeEffect[] UpgradeEffects = [];

    bool workersBoostState;

    public Transform Center => center ?? Transform;
    public Transform Enter => enter ?? Center;
    public Transform ManagerPoint => managerPoint ?? Center;
    public Vector3 CameraFocusPosition => (cameraFocusPoint ?? Center).Position;
    public float CameraFocusSize => cameraFocusSize;
    public bool HideOnInit => hideOnInit;
    public Action? OnClick { get; set; }
    public int ClickPriority => 0;

    public bool WorkersBoostEffectState
    {
        set
        {
            // Switching the boost on ends every running service, so it must not be repeated.
            if (value != workersBoostState)
                SetWorkersBoost(value);
        }
    }

    public void Click() => OnClick?.Invoke();

    public Worker? GetWorker(Transform point) => Array.Find(Workers, worker => worker.InteractPoint == point);

    public void ShowUpgradeEffect(int upgradeType)
    {
        foreach (var entry in UpgradeEffects.Where(entry => entry.UpgradeIndex == upgradeType))
            entry.Effect?.Show(float.MaxValue);
    }

    /// <summary>Without a template the points are only cleared.</summary>
    public void SetPart(BuildingPartType type, SceneObject? partPrefab)
    {
        foreach (var point in PointsOf(type))
            point.Mount(partPrefab);
    }

    /// <param name="controlActivity">Shows the points only while they are given a material.</param>
    public void SetPartMaterial(BuildingPartType type, Material? material, bool controlActivity)
    {
        foreach (var point in PointsOf(type))
        {
            if (controlActivity)
                point.SceneObject.SetActive(material is not null);
            if (material is not null)
                point.Find<Renderer>()?.SharedMaterial = material;
        }
    }

    /// <summary>Shows the building as owned.</summary>
    internal void Open(Action onClick, bool instantly)
    {
        OnClick = onClick;
        SceneObject.SetActive(true);
        Platform?.State = BuildingPlatform.VisualState.Active;
        if (instantly)
            Animator?.Play(InstantState);
    }

    internal void ShowStage(int stage) => Animator?.SetInt(StageParameter, stage);

    /// <summary>The bodies of the workers who have been hired.</summary>
    internal IEnumerable<Transform> PresentStaff() =>
        Workers
            .Where(worker => worker.IsActive)
            .Select(worker => worker.HumanoidVisualObject?.Transform)
            .OfType<Transform>();

    protected override void WhenCreated()
    {
        Animator ??= Find<Animator>();
        Queue ??= Find<Queue>();
        AdditionalReward ??= FindInChildren<DepartmentAdditionalReward>(includeInactive: true);
        AdditionalReward?.Hide();
        SetWorkersBoost(false);

        if (Workers.Length == 0)
            return;
        var points = Array.ConvertAll(Workers, worker => worker.InteractPoint);
        foreach (var point in points)
            point.Position = point.Position.OntoFloor(FloorReach);
        Queue?.SetInteractPoints(points);
    }

    void SetWorkersBoost(bool active)
    {
        workersBoostState = active;
        foreach (var worker in Workers)
            worker.BoosterEffectActive = active;
    }

    IEnumerable<Transform> PointsOf(BuildingPartType type) =>
        partPoints.Where(part => part.Type == type).SelectMany(part => part.Points);

    /// <summary>The points that take one kind of part. A model replaces their children; a material goes on them.</summary>
    public sealed class PartPoint
    {
        [Authored]
        public BuildingPartType Type;

        [Authored]
        public Transform[] Points = [];
    }

    /// <summary>An effect in the scene, played when a level of one upgrade line is bought.</summary>
    public sealed class UpgradeEffect
    {
        [Authored]
        public int UpgradeIndex;

        [Authored]
        public Effect? Effect;
    }
}
