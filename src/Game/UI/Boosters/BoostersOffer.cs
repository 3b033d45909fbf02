using Korvane.Sound;

namespace Game.UI.Boosters;

/// <summary>A button, bound to <see cref="Click"/>, that pops up on the HUD when a boost would help.</summary>
public abstract class BoostersOffer : Component
{
    const string ShowSoundName = "08-booster-v02";

    [Authored]
    internal float showTime = 0.8f;

    [Authored]
    internal float hideTime = 0.5f;

    // Seconds of real time, which goes on while the app is away but, unlike the device's date, never turns back.
    double forceAvailable = double.NegativeInfinity;

    public bool IsActive { get; private set; }

    /// <summary>Whether another booster has just made this one available ahead of its time.</summary>
    public bool ForceAvailable => Clock.RealTime < forceAvailable;

    ScalePop Pop => field ??= new(Transform);

    public void SetForceAvailable(float seconds) => forceAvailable = Clock.RealTime + seconds;

    public void Click()
    {
        if (IsActive)
            OnClick();
    }

    public abstract void Check(WorldController worldController);

    public virtual void Show()
    {
        Pop.Show(showTime);
        IsActive = true;
        SoundManager.Instance.Play(ShowSoundName);
    }

    public virtual void Hide()
    {
        Pop.Hide(hideTime, HideInstant);
        IsActive = false;
    }

    public virtual void HideInstant()
    {
        Pop.HideInstant();
        IsActive = false;
    }

    protected abstract void OnClick();
}
