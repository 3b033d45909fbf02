using Data.World;
using Game.Tutorial.TutorialData.TutorialStepExtensions;

namespace Game.Tutorial.TutorialData;

/// <summary>One thing a tutorial waits for. What it shows meanwhile is attached to it as properties.</summary>
public abstract class TutorialStep(WorldController worldController, bool ableToReplay)
{
    readonly Signal onStart = new();
    readonly Signal onComplete = new();
    readonly List<TutorialStepProperty> properties = [];

    public abstract bool IsComplete { get; }

    /// <summary>Whether the player can do the step now. The tutorial falls back when this stops holding.</summary>
    public abstract bool IsAvailable { get; }

    /// <summary>Whether the step may run again once the tutorial has been past it.</summary>
    public bool AbleToReplay => ableToReplay;

    public bool CameraOnPosition => properties.OfType<CameraFocus>().FirstOrDefault()?.CameraOnPosition ?? true;

    protected WorldController World => worldController;

    public virtual void Start()
    {
        foreach (var property in properties)
            property.Start();
        onStart.Invoke();
    }

    public virtual void Stop()
    {
        foreach (var property in properties)
            property.Stop();
        if (IsComplete)
            onComplete.Invoke();
    }

    public virtual void Update(float deltaTime)
    {
        foreach (var property in properties)
            property.Update(deltaTime);
    }

    public TutorialStep AddOnStart(Action action)
    {
        onStart.AddListener(action);
        return this;
    }

    public TutorialStep AddOnComplete(Action action)
    {
        onComplete.AddListener(action);
        return this;
    }

    public TutorialStep AddProperty(TutorialStepProperty property)
    {
        properties.Add(property);
        return this;
    }

    protected bool Owns(BuildingInfo building) => World.BuildingsController.TryGetBuilding(building, out _);

    /// <summary>The level of the building's first upgrade line; 0 when it is not owned.</summary>
    protected int ServiceLevel(BuildingInfo building) =>
        World.BuildingsController.TryGetBuilding(building, out var row) ? row.State.GetLevel(0) : 0;
}
