/*
 * Serves one play in two openings. ShowStart stores the game and the callback, opens the popup and
 * at once gives way to the game's window; when that play completes, MiniGameBase calls ShowEnd,
 * which draws the reward, records the level and opens the popup again as the result. Closing the
 * result runs WhenHidden and so OnClose, which reports, pays and announces new content.
 * closingEndsPlay tells the two closings apart, and the fields of the play must stay unchanged
 * until OnClose has read them.
 */
using Data.Users;
using Default;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows;
using Korvane.Windows.Default;
using Korvane.Windows.Tools;
using static Data.Users.WalletInfo;
using static Data.World.MiniGamesList;

namespace Game.Popups.MiniGames;

/// <summary>Opens a mini-game's window and, when the play is over, shows its result. The reward is paid as the popup closes.</summary>
public sealed class MiniGamePopup : BaseWindowWithAnimation
{
    /// <summary>From here on a play gains a level.</summary>
    public const float WinningProgress = 0.7f;

    const string AdvertPlacement = "MiniGame";
    const double SmallestReward = 0.001;
    const float LevelBarTime = 1;
    const int FewestCoins = 10;
    const int MostCoins = 29;

    /// <summary>What the play has made. Not drawn without a sprite, which is the usual case.</summary>
    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label title = null!;

    [Authored]
    internal Label description = null!;

    [Authored]
    internal SceneObject rewardField = null!;

    [Authored]
    internal PriceField rewardPriceField = null!;

    /// <summary>How well the play went.</summary>
    [Authored]
    internal SlicedProgressBar progress = null!;

    [Authored]
    internal Image progressEmotion = null!;

    /// <summary>Bound to <see cref="ShowAds"/>.</summary>
    [Authored]
    internal Button adsButton = null!;

    /// <summary>Hidden on the result; the reward's coins fly from its place.</summary>
    [Authored]
    internal Button startButton = null!;

    [Authored]
    internal Label startButtonText = null!;

    [Authored]
    internal Label closeText = null!;

    /// <summary>In ascending order of progress.</summary>
    [Authored]
    internal List<ProgressReaction> reactions = [];

    [Authored]
    internal Label levelText = null!;

    /// <summary>The way to the next content reward.</summary>
    [Authored]
    internal SlicedProgressBar progressBar = null!;

    [Authored]
    internal Label progressText = null!;

    [Authored]
    internal Label nextRewardText = null!;

    readonly Dictionary<MiniGameInfo, MiniGameBase> popups = [];
    MiniGameInfo miniGameInfo = null!;
    Action<bool>? onClose;
    Price? reward;
    Tween? levelBarAnimation;
    bool miniGameSuccessful;
    bool unlockedContent;

    // False while the popup only makes way for the game's window, and once its closing has been dealt with.
    bool closingEndsPlay;

    static UserInfo User => UsersController.CurrentUser;

    /// <param name="onClose">Told, once the result has been closed, whether the play achieved anything.</param>
    public void ShowStart(MiniGameInfo miniGameInfo, Action<bool>? onClose)
    {
        // Settles a result that is still open, because the lines below overwrite the callback and
        // the reward it needs. Returns at once when nothing is pending.
        OnClose();
        this.miniGameInfo = miniGameInfo;
        this.onClose = onClose;
        reward = null;
        miniGameSuccessful = false;
        title.Text = startButtonText.Text = Captions.Upper("make_" + miniGameInfo.Name);
        description.Text = Localizator.Get(miniGameInfo.Description);
        Open(isResult: false);
        StartMiniGame();
    }

    public void ShowEnd(Sprite? currentNail, float progress)
    {
        icon.Sprite = currentNail;
        icon.Enabled = currentNail is not null;
        miniGameSuccessful = progress > Tolerance.Epsilon;
        reward = DrawReward(progress);
        rewardPriceField.Show(reward);
        this.progress.fillAmount = progress;
        progressEmotion.Sprite = GetReaction(progress);

        var won = progress >= WinningProgress;
        // The two counts overlap: a play at 0.5 is above zero and so completed, but short of 0.7
        // and so failed too.
        if (miniGameSuccessful)
            User.Statistics.Add(StatisticsInfo.ParamType.MiniGameNailsCompleted, 1);
        if (!won)
            User.Statistics.Add(StatisticsInfo.ParamType.MiniGameNailsFailed, 1);
        ShowLevel(won);
        Open(isResult: true);
    }

    /// <summary>Pays the reward a second time for an advert.</summary>
    public void ShowAds()
    {
        if (!IsActive || reward is not { } bonus)
            return;
        RewardedAdPrompt.Watch(
            AdvertPlacement,
            PayBonus,
            onClose: null,
            adsButton.Transform,
            NotePopup.Allow.CenterBottom
        );

        void PayBonus()
        {
            // Only the extra payment: Hide leads to OnClose, which pays the reward itself.
            User.Wallet.Add(bonus);
            Hide();
        }
    }

    /// <summary>
    /// Takes the last threshold reached, which is why the order matters: with 0, 0.4 and 0.7, a
    /// progress of 0.5 gets the face of 0.4. Below the first threshold the first face is used, and
    /// an empty list gives null.
    /// </summary>
    public Sprite? GetReaction(float progress) =>
        (reactions.FindLast(reaction => reaction.Progress <= progress) ?? reactions.FirstOrDefault())?.Reaction;

    protected override void WhenHidden()
    {
        base.WhenHidden();
        OnClose();
    }

    void Open(bool isResult)
    {
        description.SceneObject.SetActive(!isResult);
        startButton.SceneObject.SetActive(!isResult);
        rewardField.SetActive(isResult);
        // Off at the start, where ShowStart has cleared the flag, and after a play that got
        // nowhere.
        adsButton.SceneObject.SetActive(miniGameSuccessful);
        closeText.Text = Captions.Upper(isResult ? "close" : "no_thanks");
        closingEndsPlay = true;
        Show();
    }

    void StartMiniGame()
    {
        if (miniGameInfo.Popup is { } template)
        {
            // A game's window is cloned once and then reused, unless it has been destroyed since.
            if (!popups.TryGetValue(miniGameInfo, out var game) || game.IsDestroyed)
            {
                popups[miniGameInfo] = game = template.Clone();
                game.InstantHide();
            }
            game.Show();
            // Must precede Hide, or OnClose would report a failed play before it has begun.
            // Without a template the flag stays set, so Hide reports false and nothing is paid.
            closingEndsPlay = false;
        }
        Hide();
    }

    /// <summary>
    /// Progress scales the amount either way. Hard currency is cut to whole units, so a draw of 3
    /// at 0.5 pays 1 and a draw of 1 pays nothing.
    /// </summary>
    Price DrawReward(float progress) =>
        Chance.Value < miniGameInfo.RewardHardChance
            ? new(MoneyType.Hard, Math.Truncate(miniGameInfo.RewardHard.Draw() * progress))
            : new(MoneyType.Soft, User.Statistics.IPS * miniGameInfo.RewardSoftCoef.Draw() * progress);

    void ShowLevel(bool won)
    {
        var level = User.MiniGames.GetLevel(miniGameInfo);
        var before = RewardProgress.At(level, miniGameInfo);
        // A bar still running from an earlier result would overwrite the values set below.
        levelBarAnimation?.Kill();
        levelText.Text = Captions.Level(won ? level + 1 : level);
        progressBar.fillAmount = before.Share;
        progressText.Text = before.ToString();
        nextRewardText.Text = Captions.Upper(miniGameInfo.Name + "_next_reward");
        User.MiniGames.ResetNextForce(miniGameInfo);
        if (!won)
            return;

        User.MiniGames.AddLevel(miniGameInfo);
        var after = before.OneMore;
        // From 2 of 3, one more makes 3 of 3 and content is due. If GetRandomReward gives null,
        // only the level is gained.
        if (
            after.Done == after.Needed
            && miniGameInfo.GetRandomReward(User.MiniGames.GetRewards(miniGameInfo)) is { } content
        )
        {
            User.MiniGames.AddReward(miniGameInfo, content.Key, content.Value);
            unlockedContent = true;
        }
        levelBarAnimation = Tween
            .Value(before.Share, after.Share, LevelBarTime, share => progressBar.fillAmount = share)
            .OwnedBy(this)
            .OnComplete(() => progressText.Text = after.ToString());
    }

    void OnClose()
    {
        if (!closingEndsPlay)
            return;
        // Cleared before the callback, so that a call that leads back here cannot pay twice.
        closingEndsPlay = false;
        onClose?.Invoke(miniGameSuccessful);

        // The value is zero after a play abandoned at progress 0, and the reward is null when no
        // game was played; neither is paid.
        if (reward is { Value: > SmallestReward })
        {
            User.Wallet.Add(reward);
            // The money is already added by now. The burst is only for show, with a random number
            // of coins, and is left out without a HUD.
            if (Stage.Find<WorldController>()?.UIController is { } hud)
                new CoinBurst(reward.Type, Chance.Range(FewestCoins, MostCoins + 1), Force: 1).FromWidget(
                    startButton.Transform,
                    hud
                );
        }

        if (unlockedContent)
            WindowsController
                .Get<NewContentPopup>()
                .Show(Captions.Upper(miniGameInfo.Name + "_new_content_title"), icon: null);
        unlockedContent = false;
    }

    /// <summary>The face shown for a play that got at least this far.</summary>
    public sealed record ProgressReaction(float Progress, Sprite Reaction);
}
