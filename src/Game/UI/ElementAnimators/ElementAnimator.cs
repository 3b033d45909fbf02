/*
 * Moves an element between a shown and a hidden pose, where ShowType and HideType may change
 * different aspects: position, scale or alpha. The first show or hide runs Init, if nothing has
 * yet, to measure the authored pose. Show and Hide set the wanted state at once, then start
 * routines that blend from the current pose. At the end EndShow or EndHide settles the element
 * through Rest, unless a hide has overtaken the show, and calls OnShow or OnHide.
 */
namespace Korvane.Windows.ElementAnimators;

/// <summary>Slides, scales or fades an element in unscaled time. A hidden element waits inactive, ready for its next show.</summary>
/// <remarks>On an object with a canvas of its own, the children are gathered under "MovingObject" and that is animated.</remarks>
public sealed class ElementAnimator : AbstractElementAnimator
{
    const float ScreensAway = 1.2f;

    [Authored]
    public HideSideType ShowType = HideSideType.MoveTop;

    /// <summary>Seconds of a show, and of a fade in either direction.</summary>
    [Authored]
    public float ShowTime = 0.5f;

    [Authored]
    public HideSideType HideType = HideSideType.MoveTop;

    [Authored]
    public float HideTime = 0.5f;

    /// <summary>Whether the next show starts from where the element went out.</summary>
    [Authored]
    public bool ShowFromHide;

    /// <summary>Whether moves and scalings are eased, with an overshoot of <see cref="ElasticJump"/> on the way in.</summary>
    [Authored]
    public bool Elastic;

    [Authored]
    public float ElasticJump = 2;

    Routine? showRoutine;
    Routine? hideRoutine;
    Transform moving = null!;
    GroupAlpha? group;
    /// <summary>
    /// In anchored coordinates for a UiRect, otherwise in world ones, like the next two. A sliding
    /// show goes from startPosition to here, and a sliding hide goes to hidePosition.
    /// </summary>
    Vector3 showPosition;
    Vector3 hidePosition;
    Vector3 startPosition;
    Vector3 showSize;
    float startAlpha;
    bool active;
    bool initialized;

    public enum HideSideType
    {
        None,
        MoveTop,
        MoveBottom,
        MoveLeft,
        MoveRight,
        Scale,
        Alpha,
    }

    public override bool IsActive => active;

    /// <summary>
    /// True when the two types change different properties, so that a show has both to restore.
    /// MoveTop with MoveLeft share the position and give false; MoveTop with Alpha give true.
    /// </summary>
    bool AspectsDiffer => ShowType != HideType && !(IsMove(ShowType) && IsMove(HideType));

    Vector3 Position
    {
        get => moving is UiRect rect ? new(rect.AnchoredPosition, 0) : moving.Position;
        set
        {
            if (moving is UiRect rect)
                rect.AnchoredPosition = value.XY();
            else
                moving.Position = value;
        }
    }

    public override void Init()
    {
        if (initialized)
            return;
        initialized = true;
        SceneObject.SetActive(true);
        moving = Find<Canvas>() is null ? Transform : GatherChildren();
        // The authored pose becomes the shown one, so the element must be at rest when Init first
        // runs.
        showPosition = Position;
        showSize = moving.LocalScale;
        hidePosition = BeyondSide(HideType);
        startPosition = BeyondSide(ShowType);
        if (ShowType == HideSideType.Alpha || HideType == HideSideType.Alpha)
        {
            group = SceneObject.FindOrAdd<GroupAlpha>();
            startAlpha = group.Alpha;
        }
    }

    public void SetShowHidePosition(Vector3 show, Vector3 hide) => SetShowHidePosition(show, hide, hide);

    /// <summary>
    /// Call it after Init, which overwrites all three positions when it first runs.
    /// </summary>
    public void SetShowHidePosition(Vector3 show, Vector3 start, Vector3 hide) =>
        (showPosition, startPosition, hidePosition) = (show, start, hide);

    public override void Show()
    {
        if (!Begin(shown: true))
            return;
        SceneObject.SetActive(true);
        StopRoutines();
        if (AspectsDiffer)
            hideRoutine = Animate(HideType, show: true, onEnd: null);
        showRoutine = Animate(ShowType, show: true, EndShow);
    }

    public override void Hide()
    {
        if (!Begin(shown: false))
            return;
        // In the same aspect a running show would fight the hide over one value. In another it may
        // go on, as when an element still slides in while fading out.
        if (!AspectsDiffer)
            showRoutine?.Stop();
        hideRoutine?.Stop();
        hideRoutine = Animate(HideType, show: false, EndHide);
    }

    public override void InstantShow() => Rest(shown: true);

    public override void InstantHide() => Rest(shown: false);

    static bool IsMove(HideSideType kind) => kind is >= HideSideType.MoveTop and <= HideSideType.MoveRight;

    /// <summary>
    /// A cubic from 0 at t = 0 to 1 at t = 1, which passes the target on the way only when the jump
    /// is above 1: with 2 it peaks near 1.04 at t = 2/3.
    /// </summary>
    static float EaseOut(float t, float jump) => t * (jump + 2 + t * (jump * t - (2 * jump + 1)));

    bool Begin(bool shown)
    {
        if (!this.IsAlive())
            return false;
        Init();
        active = shown;
        return true;
    }

    void StopRoutines()
    {
        showRoutine?.Stop();
        hideRoutine?.Stop();
    }

    void EndShow()
    {
        // A show may outlast the start of a hide in another aspect, and must not call that hide off.
        if (active)
            InstantShow();
        OnShow?.Invoke();
    }

    void EndHide()
    {
        // After entering from the left and leaving to the right, the element next enters from the
        // right and leaves to the left.
        if (ShowFromHide && IsMove(HideType))
            (hidePosition, startPosition) = (startPosition, hidePosition);
        InstantHide();
        OnHide?.Invoke();
    }

    void Rest(bool shown)
    {
        if (!Begin(shown))
            return;
        StopRoutines();
        // The hide's own aspect returns to its shown value even when hiding: after a fade out, an
        // element that slides in waits off its side with its alpha restored.
        if (AspectsDiffer)
            Put(HideType, shown: true);
        Put(ShowType, shown);
        if (!shown)
            SceneObject.SetActive(false);
    }

    void Put(HideSideType kind, bool shown)
    {
        if (kind == HideSideType.Scale)
            moving.LocalScale = shown ? showSize : Vector3.Zero;
        else if (kind == HideSideType.Alpha)
            group!.Alpha = shown ? startAlpha : 0;
        else
            Position = shown ? showPosition : startPosition;
    }

    Routine? Animate(HideSideType kind, bool show, Action? onEnd)
    {
        var fades = kind == HideSideType.Alpha;
        var alreadyThere = kind == HideSideType.None || (fades && group!.Alpha == (show ? startAlpha : 0));
        // No routine runs on an inactive object, and its owner still waits for the end.
        if (alreadyThere || !SceneObject.IsActiveInHierarchy)
        {
            onEnd?.Invoke();
            return null;
        }
        return StartRoutine(Run(Blend(kind, show), show || fades ? ShowTime : HideTime, onEnd));
    }

    /// <summary>Puts the aspect at a share of the way from where it is now to where it is going.</summary>
    Action<float> Blend(HideSideType kind, bool show)
    {
        // Captured once at the start, so that a show interrupting a hide goes on from the present
        // pose without a jump.
        var (position, size, alpha) = (Position, moving.LocalScale, group?.Alpha ?? 1);
        return kind switch
        {
            HideSideType.Alpha => t => group!.Alpha = float.Lerp(alpha, show ? startAlpha : 0, t),
            HideSideType.Scale => t => moving.LocalScale = Vector3.Lerp(size, show ? showSize : default, Eased(t)),
            _ => t => Position = Vector3.Lerp(position, show ? showPosition : hidePosition, Eased(t)),
        };

        float Eased(float t) =>
            !Elastic ? t
            : show ? EaseOut(t, ElasticJump)
            : t * t;
    }

    static IEnumerator<Wait> Run(Action<float> blend, float duration, Action? onEnd)
    {
        // A duration of zero ends the loop after one frame, as the division gives infinity or NaN
        // and neither is below 1.
        for (var t = 0f; t < 1; t += Clock.UnscaledDeltaTime / duration)
        {
            blend(t);
            yield return Wait.Frame;
        }
        blend(1);
        onEnd?.Invoke();
    }

    UiRect GatherChildren()
    {
        var holder = new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = Vector2.Zero,
        };
        // Copied before the holder is added, so that the holder is not among them and moving a
        // child does not disturb the loop.
        var children = Transform.Children.ToArray();
        SceneObject.Add(new SceneObject("MovingObject", holder) { Layer = SceneObject.Layer });
        foreach (var child in children)
            child.SetParent(holder);
        return holder;
    }

    Vector3 BeyondSide(HideSideType kind)
    {
        // With a canvas 1080 high and an element 200 high, the top lies at 1280 and the bottom at
        // -200.
        var (low, high) = (moving, moving.FindInParents<CanvasScaler>()?.Transform) is (UiRect rect, UiRect canvas)
            ? (-rect.Rect.Size, canvas.Rect.Size + rect.Rect.Size)
            : (-Screen.Size * ScreensAway, Screen.Size * ScreensAway);
        return kind switch
        {
            HideSideType.MoveTop => showPosition with { Y = high.Y },
            HideSideType.MoveBottom => showPosition with { Y = low.Y },
            HideSideType.MoveLeft => showPosition with { X = low.X },
            HideSideType.MoveRight => showPosition with { X = high.X },
            _ => showPosition,
        };
    }
}
