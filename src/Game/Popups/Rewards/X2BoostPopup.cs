/*
 * Shows how long the income boost still runs and how far the player is through a cycle of adverts,
 * and extends the boost after each advert. ShowAds starts an advert and AdWatched takes its
 * reward: it counts the advert, pays any crystals due, lengthens the buff and redraws. StepFrame
 * calls Refresh about once a second to keep the countdowns moving. The progress itself lives in
 * the user's keys and bonuses, not in the popup.
 */
using Data.Buffs;
using Data.Users;
using Default;
using Game.UI;
using Korvane.Sound;
using Korvane.Windows;
using Korvane.Windows.Default;
using Korvane.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>Extends the doubled income for each advert watched, up to a ceiling.</summary>
public sealed class X2BoostPopup : BaseWindowWithAnimation
{
    const string AdBoosterSoundName = "11-new-v01";
    const float RefreshSeconds = 1;

    static readonly CoinBurst CrystalBurst = new(MoneyType.Hard, Count: 20, Force: 1.2f);

    [Authored]
    internal Label activeTime = null!;

    [Authored]
    internal Label maxTime = null!;

    [Authored]
    internal SlicedProgressBar watchedBar = null!;

    /// <summary>The reward at the end of the bar.</summary>
    [Authored]
    internal Image watchedBarCircle = null!;

    [Authored]
    internal Colour watchedBarCircleEmptyColor = Colour.White;

    [Authored]
    internal Colour watchedBarCircleFillColor = Colour.White;

    [Authored]
    internal Label comeBackTime = null!;

    /// <summary>Bound to <see cref="ShowAds"/>.</summary>
    [Authored]
    internal Button adButton = null!;

    [Authored]
    internal Label crystalsCountText = null!;

    [Authored]
    internal Graphic timeBar = null!;

    [Authored]
    internal Colour activeTimeBarColor = Colour.White;

    [Authored]
    internal Colour disableTimeBarColor = Colour.White;

    /// <summary>With the state "Wave".</summary>
    [Authored]
    internal Animator? timeBarAnimator;

    BaseBuff buff = null!;
    WorldController worldController = null!;
    float refreshTimer;

    public int CrystalsCount => Counter.CrystalsCount;

    /// <summary>
    /// Made anew on each read, which costs no progress because the count is stored in the user's
    /// keys.
    /// </summary>
    static X2BoostCounter Counter => new(UsersController.CurrentUser.Keys);

    /// <summary>
    /// GetBuff is read as the moment at which the buff ends, on the same clock as SyncedTime; one
    /// that has run out gives 0, not a negative time.
    /// </summary>
    double SecondsLeft => Math.Max(UsersController.CurrentUser.Bonuses.GetBuff(buff.Name) - SyncTime.SyncedTime, 0);

    double Ceiling => worldController.BonusManager[BonusManager.ParamTypes.X2BoostMaxTime];

    public void Show(BaseBuff buff, WorldController worldController)
    {
        // Both fields are set before the window opens, since Refresh reads the buff and the
        // ceiling through them.
        this.buff = buff;
        this.worldController = worldController;
        Show();
        Refresh();
    }

    public void Refresh()
    {
        var remaining = (int)SecondsLeft;
        timeBar.Colour = remaining > 0 ? activeTimeBarColor : disableTimeBarColor;
        activeTime.Text = Utils.SecondsToTime(remaining).ToUpperInvariant();
        maxTime.Text = Captions.Format("x2boost_max_time", Math.Round(Ceiling / TimeSpan.SecondsPerHour, 2));

        var counter = Counter;
        comeBackTime.SetActive(counter.RestLeft is not null);
        if (counter.RestLeft is { } rest)
            comeBackTime.Text = Captions
                .Format("x2booster_comeback", Utils.SecondsToTime((int)rest))
                .ToUpperInvariant();
        // The cast keeps this from being an integer division: 3 adverts of 6 fill 0.5 of the bar,
        // not 0.
        watchedBar.fillAmount = (float)counter.Count / X2BoostCounter.AdvertsPerCycle;
        watchedBarCircle.Colour =
            counter.Count < X2BoostCounter.AdvertsPerCycle ? watchedBarCircleEmptyColor : watchedBarCircleFillColor;
        crystalsCountText.Text = Captions.Format("x2booster_crystal_rewards", counter.CrystalsCount);
        // Each redraw restarts the second, including one caused by an advert.
        refreshTimer = RefreshSeconds;
    }

    /// <summary>
    /// Closing the advert only redraws, so the popup stays open for the next one.
    /// </summary>
    public void ShowAds() =>
        RewardedAdPrompt.Watch("x2", AdWatched, Refresh, adButton.Transform, NotePopup.Allow.RightTop);

    public void AdWatched()
    {
        // CountAdvert changes the stored count, so it is called once per advert. It returns 0
        // until the sixth, which earns 25 crystals the first time and 25 + 5 * 6 = 55 once a full
        // cycle has been paid. While the count rests it returns 0 too, yet the boost below is
        // still extended.
        if (Counter.CountAdvert() is > 0 and var crystals)
        {
            UsersController.CurrentUser.Wallet.Add(MoneyType.Hard, crystals);
            CrystalBurst.FromWidget(watchedBarCircle.Transform, worldController.UIController);
        }
        // The buff is given its whole remaining time, not just the extension: 3000 seconds left
        // plus a buff of 1800 make 4800, which a ceiling of 4000 cuts to 4000.
        worldController.BonusManager.AddBuff(buff, (float)Math.Min(SecondsLeft + buff.TimeSeconds, Ceiling));
        timeBarAnimator?.Play("Wave");
        SoundManager.Instance.Play(AdBoosterSoundName);
        Refresh();
    }

    /// <summary>
    /// Uses unscaled time, so the countdown goes on when the game's time scale is zero.
    /// </summary>
    protected override void StepFrame()
    {
        refreshTimer -= Clock.UnscaledDeltaTime;
        if (refreshTimer <= 0)
            Refresh();
    }
}
