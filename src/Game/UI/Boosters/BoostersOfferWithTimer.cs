/*
 * Shows and hides an offer on the strength of regular calls to Check, which weighs the rest
 * period, any forcing and the subclass's IsRequirementComplete. Check must run first, since it
 * sets the WorldController that subclasses read. They open the popup with ShowPopup and call
 * MarkTaken once the reward is given, which starts the next rest and forces the linked offers.
 */
using Default;
using Game.Popups;
using Game.Tutorial;
using Korvane.Localization;
using Korvane.Windows;

namespace Game.UI.Boosters;

/// <summary>An offer that rests between its appearances, and stays a while even when the need for it passes.</summary>
public abstract class BoostersOfferWithTimer : BoostersOffer
{
    const float LeastSecondsShown = 15;

    [Authored]
    internal float firstAvailableDelay = 60;

    [Authored]
    internal float availableInterval = 60;

    [Authored]
    internal Sprite? popupIcon;

    /// <summary>The offers that taking this one makes available at once, for <see cref="forcedBoostersTime"/> seconds.</summary>
    [Authored]
    internal BoostersOffer[] forcedBoosters = [];

    [Authored]
    internal float forcedBoostersTime = 20;

    // Real time, as the forcing is.
    double? nextAvailable;
    double hideDelay;

    protected virtual bool IsRequirementComplete => true;

    /// <summary>Set by the first check.</summary>
    protected WorldController WorldController { get; private set; } = null!;

    public override void Check(WorldController worldController)
    {
        WorldController = worldController;
        var now = Clock.RealTime;
        if (nextAvailable is null)
        {
            // The first check only starts the delay, so even a forced offer waits for the second
            // one.
            nextAvailable = now + firstAvailableDelay;
            return;
        }
        // Forcing skips the rest but not the requirement.
        var ready = (now > nextAvailable || ForceAvailable) && IsRequirementComplete;
        if (ready && !IsActive && !TutorialController.LockedGame)
        {
            Show();
            // An offer shown at 100 stays until after 115, even if the need passes at 102.
            hideDelay = now + LeastSecondsShown;
        }
        else if (!ready && IsActive && now > hideDelay)
        {
            Hide();
        }
    }

    public override void Hide()
    {
        nextAvailable = Clock.RealTime + availableInterval;
        // A moment one second ago ends any forcing; otherwise an offer just taken could return at
        // the next check.
        SetForceAvailable(-1);
        base.Hide();
    }

    protected void ShowPopup(string titleKey, string messageKey, string reward, Action onAccept, string placement)
    {
        var message = Localizator.Get(AdManager.Instance.NoRewardedAds ? messageKey + "_noads" : messageKey);
        WindowsController
            .Get<BoosterPopup>()
            .Show(popupIcon, Localizator.Get(titleKey), message, reward, onAccept, Hide, placement);
    }

    protected void MarkTaken()
    {
        Hide();
        foreach (var offer in forcedBoosters)
            offer.SetForceAvailable(forcedBoostersTime);
    }
}
