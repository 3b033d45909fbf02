/*
 * Runs one service at a time at a worker's station. StartWork stores the customer and the
 * callback, starts the timer, equips and poses the customer and shows a progress bubble. StepFrame
 * counts the timer down until FinishWork clears the service through CancelWork, plays the closing
 * animation if there is one, and reports. ProductIndex selects the animation set that all of this
 * reads, so it has to be assigned before StartWork.
 */
using Data;
using Game.Customers;
using static Game.Buildings.Workers.WorkerAnimationsSet;

namespace Game.Buildings.Workers;

/// <summary>A stylist or a cashier, with the station at which they serve one customer at a time.</summary>
public sealed class Worker : Component
{
    const float DefaultBarHeight = 2;

    /// <summary>Over the head, where bubbles show.</summary>
    [Authored]
    internal Transform? barPoint;

    [Authored]
    internal SceneObject? boosterEffect;

    /// <summary>Where the customer is served and which way they face. A child, so that it is off until the hire.</summary>
    [Authored]
    internal Transform interactPoint = null!;

    [Authored]
    internal WorkerAnimationsSet? workerAnimationsSet;

    readonly Toolbox tools = new();
    Animator? animator;
    Customer? customer;
    BubbleWithProgress? bubble;
    Action? onWorkComplete;
    int productIndex;
    float workTimer;
    float maxWorkTimer;

    /// <summary>Raised when the worker's looks change.</summary>
    public Signal OnChanged { get; } = new();

    public WorkerWish? Wish { get; set; }
    public AnimationsSet? AnimationsSet { get; private set; }
    public HumanoidVisualObject? HumanoidVisualObject =>
        field ??= FindInChildren<HumanoidVisualObject>(includeInactive: true);
    public Transform BarPoint => barPoint ??= CreateBarPoint();
    public Transform InteractPoint => interactPoint;
    public bool IsActive => SceneObject.IsActiveInHierarchy;

    /// <summary>
    /// Assigning replays the pose even when the value stays the same. The customer field must be
    /// set at that moment, because ShowPose reaches the customer's shadow through it.
    /// </summary>
    public bool IsWorking
    {
        get;
        set
        {
            field = value;
            ShowPose();
            if (!value)
                OwnBubble?.Hide();
        }
    }

    /// <summary>
    /// Does not replay the pose; the new set shows at the next ShowPose.
    /// </summary>
    public int ProductIndex
    {
        set
        {
            productIndex = value;
            AnimationsSet = workerAnimationsSet?[value];
        }
    }

    /// <summary>Switching the boost on also ends the running service.</summary>
    public bool BoosterEffectActive
    {
        // Only zeroes the timer. The next StepFrame finds it used up and finishes the service, so
        // the callback runs from there and not from inside this setter.
        set
        {
            boosterEffect?.SetActive(value);
            if (value)
                workTimer = 0;
        }
    }

    // A bubble that was tapped away or ran out goes back to the pool, and may be another worker's by now.
    BubbleWithProgress? OwnBubble => bubble is not null && bubble.IsShownOver(BarPoint) ? bubble : null;

    public void StartWork(Customer customer, float time, Sprite? bubbleIcon, Action? onWorkComplete)
    {
        this.customer = customer;
        this.onWorkComplete = onWorkComplete;
        workTimer = maxWorkTimer = time;
        IsWorking = true;

        if (AnimationsSet is not null && customer.HumanoidVisualObject is { } body)
            tools.PutOn(body, AnimationsSet, productIndex);
        // The target is where the customer already stands, so they only turn. A point one step
        // along the station's forward direction makes them face the way interactPoint does.
        if (customer.WalkingObject is { Transform.Position: var position } walker)
            walker.SetActivity(
                new()
                {
                    TargetPosition = position,
                    NeedRotate = true,
                    RotatePoint = position + interactPoint.Forward,
                    AnimationName = AnimationsSet?.CustomerAnimation,
                    ActionTimer = time,
                }
            );
        ShowProgress(time, bubbleIcon);
    }

    /// <summary>Stops the service without reporting it complete.</summary>
    public void CancelWork()
    {
        // Must come first: the setter still needs the customer to restore the shadow and the
        // bubble to hide it.
        IsWorking = false;
        customer = null;
        bubble = null;
        tools.PutAway(Transform);
    }

    /// <summary>Floats a random amount over the worker, to try out the look of the label.</summary>
    public void ShowMoney() =>
        ObjectsController
            .Instance.Get(ToolsPrefabs.Instance.MoneyIncomeObject)
            .Show(Chance.Range(2, 9000), null, BarPoint.Position);

    /// <summary>
    /// A bubble from an earlier service may end late, and must not clear the reference to the
    /// current one.
    /// </summary>
    public void OnBubbleTimerEnd(BubbleWithProgress ended)
    {
        if (ended == bubble)
            bubble = null;
    }

    protected override void WhenEnabled() => ShowPose();

    protected override void WhenStarted()
    {
        // WhenEnabled may have run while the animator was still unknown, so the pose is shown
        // again once it is found.
        animator = FindInChildren<Animator>(includeInactive: true);
        HumanoidVisualObject?.OnChanged.AddListener(OnChanged.Invoke);
        ShowPose();
    }

    protected override void StepFrame()
    {
        if (!IsWorking)
            return;

        // The bar fills from 0 to 1: with 10 seconds in all and 4 left it stands at 1 - 4 / 10 =
        // 0.6. A service of zero seconds finishes on its first step, before the division.
        workTimer -= Clock.DeltaTime;
        if (workTimer > 0)
            OwnBubble?.FillAmount = 1 - workTimer / maxWorkTimer;
        else
            FinishWork();
    }

    void FinishWork()
    {
        // Both are copied because CancelWork clears the customer, and a later StartWork may
        // replace the callback while the closing animation still plays.
        var walker = customer?.WalkingObject;
        var report = onWorkComplete;
        CancelWork();
        if (walker is null || string.IsNullOrWhiteSpace(AnimationsSet?.CustomerEndAnimation))
            report?.Invoke();
        else
            walker.SetAnimationActivity(AnimationsSet.CustomerEndAnimation, _ => report?.Invoke());
    }

    /// <summary>
    /// Shadows are hidden only while working, so a switch to idle brings both back. Without a set
    /// nothing is touched.
    /// </summary>
    void ShowPose()
    {
        if (AnimationsSet is not { } set)
            return;

        animator?.Play(IsWorking ? set.WorkerWorkAnimation : set.WorkerIdleAnimation);
        HumanoidVisualObject?.ShadowIsActive = !(IsWorking && set.HideWorkerShadow);
        customer?.HumanoidVisualObject?.ShadowIsActive = !(IsWorking && set.HideCustomerShadow);
    }

    void ShowProgress(float time, Sprite? icon)
    {
        // The closure holds this very bubble. Had it read the field, OnBubbleTimerEnd would
        // compare the field with itself and match every time.
        var shown = bubble = ObjectsController.Instance.Get(ToolsPrefabs.Instance.WorkerBubble);
        shown.Show(BarPoint, time, icon, onClick: null, () => OnBubbleTimerEnd(shown), showProgress: true);
    }

    Transform CreateBarPoint()
    {
        var point = SceneObject.Add(new SceneObject(nameof(barPoint))).Transform;
        point.LocalPosition = Vector3.UnitY * DefaultBarHeight;
        return point;
    }
}
