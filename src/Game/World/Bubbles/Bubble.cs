namespace Game.Customers;

/// <summary>A pooled sign that pops up over a person or a car and follows it until it is tapped, hidden or runs out of time.</summary>
public abstract class Bubble : Component, IActiveObject, IClickable
{
    static readonly Vector2 IconPixels = new(128);

    [Authored]
    internal float showTime = 0.5f;

    [Authored]
    internal float hideTime = 0.2f;

    Action? onClick;
    Action? onTimerEnd;
    float timer;
    Transform? target;
    Tween? showTween;
    bool timerActive;

    public virtual bool IsActive
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    public virtual int ClickPriority => 0;

    /// <summary>Whether it is up over this target. An owner asks before hiding a bubble that may have been reused since.</summary>
    public bool IsShownOver(Transform point) => timerActive && IsActive && target == point;

    public virtual void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd)
    {
        this.target = target;
        this.timer = timer;
        this.onClick = onClick;
        this.onTimerEnd = onTimerEnd;
        SetIcon(icon);

        showTween?.Kill();
        Transform.LocalScale = Vector3.Zero;
        showTween = Transform.TweenScale(Vector3.One, showTime);
        timerActive = true;
        SceneObject.SetActive(true);
    }

    public virtual void Hide()
    {
        showTween?.Kill();
        showTween = Transform.TweenScale(Vector3.Zero, hideTime).OnComplete(() => SceneObject.SetActive(false));
        timerActive = false;
    }

    public virtual void Click()
    {
        if (!IsActive)
            return;
        onClick?.Invoke();
        Hide();
    }

    public abstract void SetIcon(Sprite? icon);

    /// <summary>Puts the sprite on the renderer's own copy of its material.</summary>
    protected static void Paint(Renderer renderer, Sprite sprite) =>
        renderer.Material.Texture = sprite.TextureFor(IconPixels);

    protected override void StepFrame()
    {
        if (target.IsAlive())
        {
            Transform.Position = target.Position;
            timer -= Clock.DeltaTime;
            if (timer > 0)
                return;
        }

        if (!timerActive)
            return;
        onTimerEnd?.Invoke();
        Hide();
    }
}
