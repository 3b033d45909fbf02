namespace Game;

/// <summary>Sets the animator's "Initialized" flag, so that the reward button knows its first state has run.</summary>
public sealed class QuestRewardInit : StateHook
{
    protected override void WhenEntered(Animator animator, StateInfo state) => animator.SetBool("Initialized", true);
}
