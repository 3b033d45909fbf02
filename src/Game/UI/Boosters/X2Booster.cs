/*
 * Keeps a countdown label in step with the time one buff has left. Show must come first: it hands
 * over the world controller and subscribes Refresh to bonus changes, and until then Refresh does
 * nothing. After that StepFrame refreshes about once a second, and a refresh from elsewhere
 * restarts that second.
 */
using Data.Buffs;
using Data.Users;
using Default;
using Game.Popups;
using Korvane.Localization;
using Korvane.Windows;

namespace Game.UI.Boosters;

/// <summary>Shows how long the doubled income still lasts. Its button is bound to <see cref="ShowPopup"/>.</summary>
public sealed class X2Booster : Component
{
    const float RefreshSeconds = 1;

    [Authored]
    internal BaseBuff buff = null!;

    [Authored]
    internal Label timerText = null!;

    WorldController? worldController;
    float refreshTimer;

    /// <summary>The two largest units of a duration.</summary>
    public static string SecondsToTime(int seconds) =>
        seconds < TimeSpan.SecondsPerHour
            ? Utils.SecondsToTime(seconds)
            : $"{seconds / TimeSpan.SecondsPerHour}{Localizator.Get("h")} {TimeSpan.FromSeconds(seconds).Minutes:00}{Localizator.Get("m")}";

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        worldController.BonusManager.OnChange.AddListener(Refresh);
        Refresh();
    }

    public void Refresh()
    {
        if (worldController is null)
            return;
        // GetBuff gives the moment the buff ends, on the same clock as SyncedTime, so zero or less
        // means it is not running.
        var secondsLeft = UsersController.CurrentUser.Bonuses.GetBuff(buff.Name) - SyncTime.SyncedTime;
        // The cast drops the fraction: 59.9 seconds read as 59, and the last part of a second
        // shows as zero.
        timerText.Text = secondsLeft > 0 ? SecondsToTime((int)secondsLeft).ToUpperInvariant() : "";
        timerText.SetActive(secondsLeft > 0);
        refreshTimer = RefreshSeconds;
    }

    public void ShowPopup() => WindowsController.Get<X2BoostPopup>().Show(buff, worldController!);

    protected override void StepFrame()
    {
        refreshTimer -= Clock.UnscaledDeltaTime;
        if (refreshTimer <= 0)
            Refresh();
    }
}
