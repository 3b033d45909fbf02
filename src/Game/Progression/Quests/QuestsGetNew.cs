namespace Game;

/// <summary>Has the quest widget draw its next quest when the animator enters this state.</summary>
public sealed class QuestsGetNew : StateBehaviour
{
    public override void WhenEntered(Animator animator) => animator.FindInParents<QuestsController>()?.GetNewQuest();
}
