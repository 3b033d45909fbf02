/*
 * Credits the income of an absence to the wallet, then decides whether to open a window that
 * offers the same sum again for an advert. Show does both: the first payment never depends on the
 * window, which opens at once or through OpenPrepared when the view behind must be ready. ShowAd
 * starts the advert, and PayAgain adds the amounts that Show kept in rewardGained.
 */
using Data.Users;
using Default;
using Game.UI;
using Korvane.Localization;
using Korvane.Sound;
using Korvane.Windows;
using Korvane.Windows.Default;
using Korvane.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>Pays what the salon earned while the player was away and, after a long absence, offers to pay it again.</summary>
public sealed class MoneyBox : BaseWindowWithAnimation
{
    const string DoubledSoundName = "ShopBuy";
    const double SmallestAmount = 1.0 / 4096;

    static readonly CoinBurst Burst = new(MoneyType.Soft, Count: 50, Force: 1.25f);

    /// <summary>Shorter absences are paid without a word.</summary>
    [Authored]
    internal float minSecondsToReward = 600;

    /// <summary>Bound to <see cref="ShowAd"/>.</summary>
    [Authored]
    internal Transform adButton = null!;

    [Authored]
    internal PriceField coinsField = null!;

    /// <summary>The minutes that were counted.</summary>
    [Authored]
    internal Label timeRemain = null!;

    /// <summary>The most minutes that can be.</summary>
    [Authored]
    internal Label maxTimeBar = null!;

    [Authored]
    internal SlicedProgressBar timeFillBar = null!;

    Price[] rewardGained = [];
    WorldController worldController = null!;
    /// <summary>
    /// True from the request to open over a ready view until OpenPrepared runs, a time in which
    /// IsActive cannot yet tell that an offer is pending.
    /// </summary>
    bool opening;

    /// <param name="worldController">The city that earned the money.</param>
    /// <param name="overReadyView">Whether to open only once the salon behind has been drawn anew, on a return.</param>
    public void Show(WorldController worldController, bool overReadyView = false)
    {
        this.worldController = worldController;
        var user = UsersController.CurrentUser;
        var world = user.Worlds.CurrentWorldState;
        var cap = (float)worldController.BonusManager[BonusManager.ParamTypes.MoneyBoxSize];
        // Time beyond the cap earns nothing: with a cap of 7200 seconds, an absence of 10000
        // counts as 7200, and an income of 3 a second pays 21600. A last gain that lies ahead of
        // the clock gives a negative time, for which the next step pays nothing.
        var elapsed = (float)Math.Min(SyncTime.SyncedTime - world.LastMoneyGain, cap);
        Price[] earned =
            elapsed > 0 ? [.. worldController.IncomeManager.IPS?.Select(income => income * elapsed) ?? []] : [];
        user.Wallet.Add(earned);
        // Moved up together with the payment, so the next call counts only the time since this
        // one.
        world.LastMoneyGain = SyncTime.SyncedTime;

        // The money is already paid here. Returning before rewardGained is replaced keeps an offer
        // on screen, or about to open, in step with the figures it shows.
        if (IsActive || opening)
            return;
        if (elapsed < minSecondsToReward || earned.Sum(price => price.Value) < SmallestAmount)
        {
            InstantHide();
            return;
        }
        rewardGained = earned;
        ShowFigures(elapsed, cap);
        if (!overReadyView)
        {
            Show();
            return;
        }
        opening = true;
        WindowsController.OpenOverReadyView(OpenPrepared).Forget();
    }

    void OpenPrepared()
    {
        opening = false;
        // The window may have been destroyed while it waited for the view.
        if (this.IsAlive())
            Show();
    }

    public void ShowAd()
    {
        if (IsActive)
            RewardedAdPrompt.Watch("piggy_bank", PayAgain, Hide, adButton, NotePopup.Allow.RightTop);
    }

    void ShowFigures(float elapsed, float cap)
    {
        // Only soft money is displayed; income of another type is still paid, and without any soft
        // money the field is hidden.
        var coins = Array.Find(rewardGained, price => price is { Type: MoneyType.Soft, Value: > SmallestAmount });
        coinsField.SetActive(coins is not null);
        if (coins is not null)
            coinsField.Show(coins);
        timeRemain.Text = $"{Captions.Number(elapsed / TimeSpan.SecondsPerMinute)} {Localizator.Get("min")}";
        maxTimeBar.Text = Captions.Number(cap / TimeSpan.SecondsPerMinute);
        timeFillBar.fillAmount = elapsed / cap;
    }

    void PayAgain()
    {
        var user = UsersController.CurrentUser;
        user.Wallet.Add(rewardGained);
        // Emptied once paid, so a repeated call adds nothing to the wallet.
        rewardGained = [];
        user.Statistics.Add(StatisticsInfo.ParamType.RewardVideoWatched, 1);
        Default.AnalyticsManager.VideoAdsWatched++;
        SoundManager.Instance.Play(DoubledSoundName);
        Burst.FromWidget(coinsField.Transform, worldController.UIController);
    }
}
