using Data;
using Data.Quests;
using Data.Users;
using Game.Popups;
using Game.Tutorial;
using Game.UI;
using Korvane.Helpers.Extensions;
using Korvane.Sound;
using Korvane.Windows;
using Korvane.Windows.Tools;

namespace Game;

/// <summary>The HUD's quest widget: it draws a quest, tracks it, completes it and hands out the rewards.</summary>
/// <remarks>
/// The animator on its own object has the states "QuestArrive" (whose clip calls <see cref="CheckOnArrive"/>),
/// "QuestStart" (no quest) and "QuestComplete", which calls <see cref="RefreshRewards"/> and leads to a state that
/// carries <see cref="QuestsGetNew"/>.
/// </remarks>
public sealed class QuestsController : Component
{
    const string ArriveState = "QuestArrive";
    const string NoQuestState = "QuestStart";
    const string CompleteState = "QuestComplete";

    [Authored]
    internal string QuestCompleteSoundName = "09-finsh-v01";

    [Authored]
    internal SlicedProgressBar progressBar = null!;

    [Authored]
    internal Label description = null!;

    [Authored]
    internal Image rewardCurrency = null!;

    [Authored]
    internal Image[] rewardButtonCurrency = [];

    /// <summary>
    /// Has the int "RewardsWait" (rewards waiting, not counting one whose completion is being shown) and the triggers
    /// "RewardsShow" (one more arrives) and "RewardsRefresh" (one was claimed).
    /// </summary>
    [Authored]
    internal Animator rewardButtonAnimator = null!;

    [Authored]
    internal Label progressText = null!;

    /// <summary>Added to the camera size that frames the whole salon.</summary>
    [Authored]
    internal float additionCameraFocusSize = 8;

    /// <summary>The least (X) and greatest (Y) camera size for the view of the whole salon.</summary>
    [Authored]
    internal Vector2 cameraZoomBorder;

    readonly List<(SignalBase Signal, Action Listener)> subscriptions = [];
    WorldController worldController = null!;
    bool showCompleteInProgress;

    static UserInfo User => UsersController.CurrentUser;

    static QuestsInfo Quests => User.Quests;

    public void Init(WorldController worldController)
    {
        this.worldController = worldController;
        Listen(TutorialController.OnChange, FollowLock);
        if (TutorialController.LockedGame)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        // A completion that was being shown is cut short here, so its animation will never report its end.
        showCompleteInProgress = false;
        GenerateNew();
        ShowWaitingRewards();
        Listen(User.Statistics.OnChanged, CheckStatistics);
        Listen(worldController.OnRefresh, CheckWorld);
        Listen(worldController.BuildingsController.OnRefresh, CheckWorld);
        Listen(User.Keys.OnChanged, CheckInterior);
        Listen(PrestigeIndicator.OnLevelChange, CheckPrestigeLevel);
        CheckOnArrive();
        if (Quests.CurrentQuest is not null)
            Play(ArriveState);
    }

    /// <summary>Draws one of the quests that the player has unlocked and not done, unless one is under way.</summary>
    public static void GenerateNew()
    {
        if (Quests.CurrentQuest is not null)
            return;

        var candidates = DataController
            .Get<QuestsList>()
            .AllQuests.Where(quest => quest.Order <= Quests.CompletedQuestsCount && !Quests.IsComplete(quest));
        if (candidates.ToList().GetRandom() is { } drawn)
            Quests.StartQuest(drawn, QuestProgress.Baseline(drawn, User));
    }

    public void GetNewQuest()
    {
        GenerateNew();
        Refresh();
        showCompleteInProgress = false;
        Play(Quests.CurrentQuest is null ? NoQuestState : ArriveState);
    }

    public void CheckOnArrive()
    {
        CheckStatistics();
        CheckWorld();
        CheckInterior();
        CheckPrestigeLevel();
        Refresh();
    }

    public void CheckStatistics() => Track(QuestProgress.FromStatistics);

    public void CheckWorld() => Track(QuestProgress.FromWorld);

    public void CheckInterior() => Track(QuestProgress.FromInterior);

    public void CheckPrestigeLevel() =>
        Track(static (quest, _) => QuestProgress.IsPrestigeQuest(quest) ? PrestigeIndicator.Level : null);

    public void Refresh()
    {
        if (Quests.CurrentQuest is not { } quest)
            return;

        var progress = Quests.CurrentQuestProgress;
        progressBar.fillAmount = quest.GetProgress(progress);
        progressText.Text = quest.GetProgressString(progress);
        description.Text = quest.Description;
        rewardCurrency.Sprite = Icons.Instance.Get(quest.Reward.Type);
        if (quest.IsComplete(progress) && !showCompleteInProgress)
            CompleteQuest();
    }

    /// <summary>A tap on the widget: leads the player to what the quest is about.</summary>
    public void FieldClick()
    {
        if (Quests.CurrentQuest is not { } quest)
            return;

        new QuestNavigator(this, worldController).LeadTo(quest.BuildingName);
        User.Statistics.Add(StatisticsInfo.ParamType.QuestNavigationClicked, 1);
    }

    /// <summary>A tap on the reward button.</summary>
    public void Click()
    {
        if (Quests.FirstRewardQuest is { } quest)
            WindowsController.Get<QuestRewardPopup>().Show(quest, GetReward, worldController.UIController);
    }

    public void GetReward(QuestInfo? quest)
    {
        // Comparing with the head of the queue keeps a second tap from paying again and swallowing the next reward.
        if (quest is null || quest.ID != Quests.FirstRewardQuest?.ID)
            return;

        User.Wallet.Add(quest.Reward);
        Quests.RemoveFirstReward();
        ShowWaitingRewards();
        rewardButtonAnimator.SetTrigger("RewardsRefresh");
        CheckOnArrive();
    }

    /// <summary>Called by the completion animation a moment in: brings the reward button in, if a reward still waits.</summary>
    public void RefreshRewards()
    {
        // A reward claimed in that moment, or a quest that earned none, must not bring up a button that opens nothing.
        if (Quests.RewardQueue > 0)
            rewardButtonAnimator.SetTrigger("RewardsShow");
    }

    public void RefreshRewardButtonCurrency()
    {
        if (Quests.FirstRewardQuest is not { } quest)
            return;

        foreach (var image in rewardButtonCurrency)
            image.Sprite = Icons.Instance.Get(quest.Reward.Type);
    }

    protected override void WhenDestroyed()
    {
        foreach (var (signal, listener) in subscriptions)
            signal.RemoveListener(listener);
    }

    void FollowLock()
    {
        if (SceneObject.IsActive == TutorialController.LockedGame)
            Init(worldController);
    }

    void Track(Func<QuestInfo, UserInfo, int?> measure)
    {
        if (
            Quests.CurrentQuest is not { } quest
            || measure(quest, User) is not { } progress
            || progress == Quests.CurrentQuestProgress
        )
            return;

        Quests.CurrentQuestProgress = progress;
        Refresh();
    }

    void CompleteQuest()
    {
        ShowWaitingRewards();
        Quests.CompleteQuest();
        RefreshRewardButtonCurrency();
        showCompleteInProgress = true;
        Play(CompleteState);
        SoundManager.Instance.Play(QuestCompleteSoundName);
    }

    void ShowWaitingRewards()
    {
        RefreshRewardButtonCurrency();
        rewardButtonAnimator.SetInt("RewardsWait", Quests.RewardQueue);
    }

    void Play(string state) => Find<Animator>()?.Play(state);

    void Listen(SignalBase signal, Action listener)
    {
        if (subscriptions.Contains((signal, listener)))
            return;

        subscriptions.Add((signal, listener));
        signal.AddListener(listener);
    }
}
