using Data;
using Data.Users;
using Game.PurchasesShop;
using Korvane;
using Korvane.Helpers.Extensions;
using Korvane.Localization;
using Korvane.Windows.Tools;

namespace Default;

/// <summary>The boot scene's routine: consent, data, clock and profile, then on to the player's world.</summary>
public sealed class LoadSceneManager : Component
{
    const double LongestClockWaitSeconds = 3;
    const double LastPauseSeconds = 0.2;
    const int LocaliserAttempts = 5;

    // The boot fills this much of the bar and the cover that follows it the rest, so one bar runs once to full.
    const float BootShare = 0.4f;

    /// <summary>The step that fills the boot's share of the bar. The boot takes one step per data item and four more.</summary>
    [Authored]
    internal int maxLoadingSteps = 7;

    [Authored]
    internal SlicedProgressBar? loadingBar;

    [Authored]
    internal Label? loadingNote;

    /// <summary>Seconds the bar takes to reach a new step.</summary>
    [Authored]
    internal float animationSpeed = 1;

    /// <summary>Text keys, of which one is shown.</summary>
    [Authored]
    internal string[] loadingNoteVariants = [];

    Tween? progressAnimation;

    public int LoadingSteps
    {
        get;
        set
        {
            field = value;
            AnimateBar();
            Log.Info($"LoadingStep {value}");
        }
    }

    public string loadingNoteText
    {
        get;
        set
        {
            field = value;
            loadingNote?.Text = value;
        }
    } = "";

    protected override void WhenStarted() => StartRoutine(Boot());

    IEnumerator<Wait> Boot()
    {
        LoadingSteps = 0;
        loadingNoteText = loadingNoteVariants.GetRandom() is { } key ? Localizator.Get(key) : "";
        yield return Wait.EndOfFrame;

        yield return Wait.Until(() => KorvaneLocator.UserPrivacyData.isShown);
        yield return Wait.EndOfFrame;

        yield return Wait.For(DataController.Init(() => LoadingSteps++));
        yield return Wait.EndOfFrame;

        SyncTime.Instance.Init();
        var giveUpAt = Clock.RealTime + LongestClockWaitSeconds;
        yield return Wait.Until(() => SyncTime.IsSynced || Clock.RealTime >= giveUpAt);
        yield return FinishStep(frames: 2);

        UsersController.LoadCurrent(UsersController.DefaultUserIndex);
        yield return Wait.Until(() => UsersController.IsReady);
        SyncTime.Instance.ReconcileWithStoredTime();
        ShopEngine.RestorePurchases();
        yield return FinishStep(frames: 1);

        AdmobLoadTracker.Init(UsersController.CurrentUser.Statistics);
        yield return FinishStep(frames: 2);

        for (var attempt = 0; attempt < LocaliserAttempts; attempt++)
        {
            var answered = ProbeLocaliser();
            yield return Wait.EndOfFrame;
            if (answered)
                break;
        }
        yield return FinishStep(frames: 1);

        yield return Wait.RealSeconds(LastPauseSeconds);
        LoadHangar();
    }

    Wait FinishStep(int frames)
    {
        LoadingSteps++;
        return Wait.For(Enumerable.Repeat(Wait.EndOfFrame, frames).GetEnumerator());
    }

    static bool ProbeLocaliser()
    {
        try
        {
            // The same call the first error message would make, so that a table that cannot answer fails here.
            _ = Localizator.Get("error").ToUpperInvariant();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    void LoadHangar()
    {
        var user = UsersController.CurrentUser;
        user.Statistics.Add(StatisticsInfo.ParamType.Session, 1);
        AnalyticsManager.LogEvent(
            "app_start",
            new Dictionary<string, object> { ["session"] = user.Statistics.Get(StatisticsInfo.ParamType.Session) }
        );
        // The cover has the same bar in the same place, so it carries on from where this one has come to.
        progressAnimation?.Kill();
        LoadLevel.Show(user.Worlds.CurrentWorld.Scene, loadingNoteText, loadingBar?.fillAmount ?? 0);
    }

    void AnimateBar()
    {
        if (loadingBar is not { } bar)
            return;

        progressAnimation?.Kill();
        progressAnimation = Tween
            .Value(bar.fillAmount, BootShare * LoadingSteps / maxLoadingSteps, animationSpeed, fill =>
                bar.fillAmount = fill
            )
            .OwnedBy(bar);
    }
}
