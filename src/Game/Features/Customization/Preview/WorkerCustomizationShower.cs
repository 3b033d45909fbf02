using Game.Buildings.Workers;
using Game.Customers;
using Game.Popups.BuildingsCustomization;
using static Game.Popups.BuildingsCustomization.MovableCamera;

namespace Game.Buildings.Customization;

/// <summary>The little set, far below the salon, on which a worker and a customer are filmed for the restyling popup.</summary>
public sealed class WorkerCustomizationShower : Component
{
    /// <summary>The first worker below this object unless set.</summary>
    [Authored]
    internal Worker? worker;

    [Authored]
    internal HumanoidVisualObject? customer;

    [Authored]
    internal MovableCamera camera = null!;

    [Authored]
    internal EmotionAnimation[] workerEmotionAnimations = [];

    [Authored]
    internal EmotionAnimation[] customerEmotionAnimations = [];

    /// <summary>The first animator below the customer unless set.</summary>
    [Authored]
    internal Animator? customerAnimator;

    /// <summary>The first animator below the worker unless set.</summary>
    [Authored]
    internal Animator? workerAnimator;

    CameraPointType currentCameraFocus;

    public enum EmotionType
    {
        None,
        Change,
        Like,
        Dislike,
        Inactivity,
    }

    public Worker Worker => worker ??= FindInChildren<Worker>(includeInactive: true)!;

    public void Show(RenderTexture texture)
    {
        SceneObject.SetActive(true);
        camera.Camera.TargetTexture = texture;
        camera.InstantMoveTo(CameraPointType.Start);
        DressCustomer();
        RefreshCustomerParts();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void CameraMoveTo(CameraPointType type)
    {
        camera.MoveTo(type);
        currentCameraFocus = type;
        RefreshAnimations();
    }

    public void RefreshAnimations() => StartRoutine(AtEndOfFrame(PlayViewAnimations));

    public void RefreshCustomerParts() => StartRoutine(AtEndOfFrame(DressCustomer));

    /// <summary>Has whoever is in focus react, if they have an animation for the emotion.</summary>
    public void ShowEmotion(EmotionType emotion)
    {
        var (animator, animations) = currentCameraFocus switch
        {
            CameraPointType.Worker => (workerAnimator, workerEmotionAnimations),
            CameraPointType.Customer => (customerAnimator, customerEmotionAnimations),
            _ => (null, []),
        };
        if (Array.Find(animations, entry => entry.Type == emotion) is { } found)
            animator?.Play(found.AnimationName);
    }

    protected override void WhenCreated()
    {
        workerAnimator ??= Worker.FindInChildren<Animator>();
        customerAnimator ??= customer?.FindInChildren<Animator>();
    }

    static IEnumerator<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    void DressCustomer() => customer?.SetDefaultParts();

    void PlayViewAnimations()
    {
        if (currentCameraFocus == CameraPointType.Start || Worker.AnimationsSet is not { } set)
            return;
        workerAnimator?.Play(
            currentCameraFocus == CameraPointType.Customer ? set.WorkerWorkAnimation : set.WorkerIdleAnimation
        );
        customerAnimator?.Play(set.CustomerAnimation);
    }

    /// <summary>The animator state that shows an emotion.</summary>
    public sealed record EmotionAnimation(EmotionType Type, string AnimationName);
}
