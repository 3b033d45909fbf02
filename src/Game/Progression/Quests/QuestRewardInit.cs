namespace Game;

/// <summary>Sets the animator's "Initialized" flag, so that the reward button knows its first state has run.</summary>
public sealed class QuestRewardInit : StateBehaviour
{
    public override void WhenEntered(Animator animator) => animator.SetBool("Initialized", true);
}
