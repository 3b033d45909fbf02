/*
 * Advances the listed animators in the animation phase, then drops those no longer running.
 */
namespace Engine.Animation;

/// <summary>Advances every running animator.</summary>
sealed class AnimatorPlayer : FrameSystem
{
    readonly List<Animator> animators = [];

    protected internal override FramePhase Phase => FramePhase.Animation;

    public void Add(Animator animator)
    {
        if (!animator.IsListed)
            animators.Add(animator);
        animator.IsListed = true;
    }

    protected internal override void Run()
    {
        // Counted by index, since an animator enabled meanwhile may join the list, which would
        // break a foreach.
        for (var i = 0; i < animators.Count; i++)
            animators[i].Call(static animator => ((Animator)animator).Advance());
        // Also clears IsListed on those dropped, so that Add takes them again.
        animators.RemoveAll(static animator => !(animator.IsListed = animator.IsRunning));
    }
}
