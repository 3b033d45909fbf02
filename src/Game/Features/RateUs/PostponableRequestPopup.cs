using Korvane.Windows;

namespace Game.Popups.RateUs;

/// <summary>A request that can be turned down for good or, with its switch on, until tomorrow.</summary>
public abstract class PostponableRequestPopup : BaseWindowWithAnimation
{
    /// <summary>Draws the switch by its bool "ToggleOn". The switch's button is bound to <see cref="ToggleSwitch"/>.</summary>
    [Authored]
    internal Animator toggle = null!;

    Action<bool>? onReject;
    bool toggleState = true;

    public void ToggleSwitch() => SetToggle(!toggleState);

    public void Reject() => Answer(() => onReject?.Invoke(toggleState));

    /// <param name="onReject">Told whether to ask again.</param>
    protected void Ask(Action<bool> onReject)
    {
        this.onReject = onReject;
        Show();
        SetToggle(true);
    }

    void SetToggle(bool state)
    {
        toggleState = state;
        toggle.SetBool("ToggleOn", state);
    }
}
