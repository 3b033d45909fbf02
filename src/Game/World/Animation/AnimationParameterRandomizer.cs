namespace Game.Customers;

/// <summary>Draws an idle variant again and again while its state loops: 0, or one from 1 to <see cref="statesCount"/>.</summary>
public sealed class AnimationParameterRandomizer : StateHook
{
    [Authored]
    internal string parameterName = "";

    [Authored]
    internal float zeroChance;

    [Authored]
    internal int statesCount;

    float lastTime = 1;

    protected override void WhenUpdated(Animator animator, StateInfo state)
    {
        var time = state.NormalisedTime % state.Length;
        if (time < lastTime)
            animator.SetInt(
                parameterName,
                Chance.Value < zeroChance || zeroChance >= 1 ? 0 : Chance.Range(1, statesCount + 1)
            );
        lastTime = time;
    }
}
