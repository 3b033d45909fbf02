using Game.Customers;

/// <summary>Has a customer collect the effects of the tools on it as a service animation begins.</summary>
public sealed class CustomerEffectInit : StateHook
{
    protected override void WhenEntered(Animator animator, StateInfo state) =>
        animator.Find<CustomerEffectShower>()?.InitEffect();
}
