/*
 * Gives HUD parts a common life cycle: Init stores the world, prepares the animators in their
 * hidden state and then shows the item if it is set to. Show and Hide drive the item's own
 * animator, if it has one, together with the additional ones. Locking goes through the same two
 * methods, so overrides of them apply there too.
 */
using Korvane.Windows.ElementAnimators;

namespace Game.UI;

/// <summary>A part of the HUD, brought in and out by the element animator on its own object and by any others.</summary>
public class UIItem : Component
{
    [Authored]
    internal bool showOnInit = true;

    [Authored]
    internal bool hideOnLock = true;

    [Authored]
    internal AbstractElementAnimator?[] additionalAnimators = [];

    AbstractElementAnimator? animator;

    /// <summary>
    /// The value is stored even when hideOnLock is off. Otherwise unlocking shows the item,
    /// whatever its state was before the lock.
    /// </summary>
    public virtual bool Locked
    {
        get;
        set
        {
            field = value;
            if (!hideOnLock)
                return;
            if (value)
                Hide();
            else
                Show();
        }
    }

    /// <summary>Set by <see cref="Init"/>.</summary>
    protected WorldController WorldController { get; private set; } = null!;

    public virtual void Init(WorldController worldController)
    {
        WorldController = worldController;
        animator = Find<AbstractElementAnimator>();
        foreach (var part in additionalAnimators.Prepend(animator))
        {
            part?.Init();
            part?.InstantHide();
        }
        if (showOnInit)
            Show();
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        foreach (var part in additionalAnimators.Prepend(animator))
            part?.Show();
    }

    public virtual void Hide()
    {
        // The object stays active until its own animator has finished, or the animation would be
        // cut off. The additional animators are not waited for.
        if (animator is null)
            SceneObject.SetActive(false);
        else
            animator.Hide(() => SceneObject.SetActive(false));
        foreach (var part in additionalAnimators)
            part?.Hide();
    }
}
