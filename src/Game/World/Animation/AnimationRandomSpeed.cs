/// <summary>Draws a new speed factor whenever its state is entered.</summary>
public sealed class AnimationRandomSpeed : StateHook
{
    [Authored]
    internal string parameterKey = "AnimationsSpeed";

    [Authored]
    internal Vector2 speedRange = new(0.8f, 1.2f);

    protected override void WhenEntered(Animator animator, StateInfo state) =>
        animator.SetFloat(parameterKey, Chance.Range(speedRange.X, speedRange.Y));
}
