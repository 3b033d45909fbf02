namespace Korvane;

/// <summary>Holds some objects of a page back for a while each time the page appears.</summary>
public sealed class DelayShow : Component
{
    [Authored]
    internal List<SceneObject> delayShown = [];

    /// <summary>Seconds of real time.</summary>
    [Authored]
    public float Delay;

    protected override void WhenEnabled()
    {
        StopAllRoutines();
        StartRoutine(Show(Delay));
    }

    IEnumerator<Wait> Show(float delay)
    {
        delayShown.ForEach(held => held.SetActive(false));
        yield return Wait.RealSeconds(delay);
        delayShown.ForEach(held => held.SetActive(true));
    }
}
