namespace Game.Customers;

/// <summary>Draws a variant, counted from 0, whenever its state is entered.</summary>
public sealed class RandomAnimation : StateHook
{
    [Authored]
    internal string parameterName = "";

    [Authored]
    internal int statesCount;

    protected override void WhenEntered(Animator animator, StateInfo state) =>
        animator.SetInt(parameterName, Chance.Range(0, statesCount));
}
