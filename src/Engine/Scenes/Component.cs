namespace Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. Override the callbacks it needs; the rest cost nothing.</summary>
public abstract class Component : EngineObject
{
    [Authored]
    bool enabled = true;

    bool created;
    bool started;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. A disabled component is not stepped, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>Whether it is enabled and its object is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components of a lower order are created and stepped first.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool IsStepped => IsRunning && started;

    /// <summary>The step lists that hold this component.</summary>
    internal StepKinds Listed { get; set; }

    internal List<Routine>? Routines { get; set; }

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => SceneObject.Find<T>();

    /// <inheritdoc cref="SceneObject.FindInChildren{T}"/>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.FindInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAllInChildren{T}"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.FindAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindInParents{T}"/>
    public T? FindInParents<T>()
        where T : class => SceneObject.FindInParents<T>();

    /// <summary>
    /// Runs the routine up to its first wait, and the rest as frames pass. It stops when this component is destroyed
    /// or its object becomes inactive; on an inactive object it does not begin.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Get<RoutineRunner>().Start(this, steps);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes just this component from its object, at the end of the frame.</summary>
    public void DestroyComponent() => Runtime.Current.Get<Reaper>().Condemn(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the component's first step.</summary>
    protected virtual void WhenStarted() { }

    /// <summary>Every <see cref="Clock.FixedDeltaTime"/> of scaled time.</summary>
    protected internal virtual void StepFixed() { }

    protected internal virtual void StepFrame() { }

    /// <summary>Every frame, after routines, tweens, animators and agents have moved things.</summary>
    protected internal virtual void StepLate() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    protected internal virtual void WhenPaused(bool paused) { }

    protected internal virtual void WhenFocused(bool focused) { }

    protected internal virtual void WhenQuitting() { }

    /// <summary>Brings the component's state in line with its object's, calling back for each change.</summary>
    internal void Refresh()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!created && !IsDestroyed)
        {
            created = true;
            Call(static self => self.WhenCreated());
        }
        SetRunning(enabled && !IsDestroyed && SceneObject.IsActiveInHierarchy);
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(static self => self.WhenStarted());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (created)
            Call(static self => self.WhenDestroyed());
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.Get<ComponentStepper>().Enlist(this, needsStart: !started);
            Call(static self => self.WhenEnabled());
        }
        else
        {
            Call(static self => self.WhenDisabled());
        }
    }
}
