namespace Game;

/// <summary>Has the quest widget draw its next quest when the animator enters this state.</summary>
public sealed class QuestsGetNew : StateHook
{
    protected override void WhenEntered(Animator animator, StateInfo state) =>
        animator.FindInParents<QuestsController>()?.GetNewQuest();
}
