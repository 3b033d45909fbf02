namespace Game;

/// <summary>A particle effect that hides itself when its particles have died or its time is up.</summary>
public class Effect : Component, IActiveObject
{
    const float AliveCheckInterval = 0.33f;

    public virtual bool IsActive { get; set; }

    /// <param name="hideTimer">The time limit in seconds; <see cref="float.MaxValue"/> for none.</param>
    public virtual void Show(float hideTimer)
    {
        if (IsRunning)
            Hide();
        IsActive = true;
        SceneObject.SetActive(true);
        if (SceneObject.IsActiveInHierarchy && FindInChildren<ParticleEmitter>() is { } particles)
            StartRoutine(CheckAlive(particles, hideTimer));
        else
            Hide();
    }

    public virtual void Hide()
    {
        IsActive = false;
        SceneObject.SetActive(false);
    }

    protected override void WhenCreated()
    {
        // An effect that was authored inactive is only created by its first showing.
        if (!IsActive)
            Hide();
    }

    // When its holder is switched off the check stops with it, and nothing else would free the effect.
    protected override void WhenDisabled() => Hide();

    IEnumerator<Wait> CheckAlive(ParticleEmitter particles, float timer)
    {
        for (; particles.HasLifeLeft && timer > 0; timer -= AliveCheckInterval)
            yield return Wait.Seconds(AliveCheckInterval);
        Hide();
    }
}
