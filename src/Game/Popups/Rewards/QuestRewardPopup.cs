/*
 * Shows a finished quest with its reward and hands the quest back to the caller when the player
 * claims it. Show stores the quest and the callback; GetReward uses them once, plays the effects
 * and closes the popup.
 */
using Data.Quests;
using Game.UI;
using Korvane.Sound;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>Hands out the reward of a completed quest. Its button is bound to <see cref="GetReward"/>.</summary>
public sealed class QuestRewardPopup : BaseWindowWithAnimation
{
    const string RewardSoundName = "07-reward-v03";
    const float BurstForce = 1.3f;

    [Authored]
    internal Label questDescription = null!;

    [Authored]
    internal PriceField rewardField = null!;

    QuestInfo? unclaimed;
    Action<QuestInfo> onGetReward = null!;
    UIController uiController = null!;

    /// <param name="onGetReward">Credits the reward.</param>
    public void Show(QuestInfo quest, Action<QuestInfo> onGetReward, UIController uiController)
    {
        unclaimed = quest;
        this.onGetReward = onGetReward;
        this.uiController = uiController;
        questDescription.Text = quest.Description;
        rewardField.Show(quest.Reward);
        Show();
    }

    public void GetReward()
    {
        if (unclaimed is not { } quest)
            return;
        // Cleared before anything is paid, so a second press during the closing animation finds no
        // quest and returns.
        unclaimed = null;
        // Only the number of flying coins is random; the amount credited is up to onGetReward.
        var count = quest.Reward.Type == MoneyType.Hard ? Chance.Range(10, 15) : Chance.Range(20, 30);
        new CoinBurst(quest.Reward.Type, count, BurstForce).FromWidget(rewardField.Transform, uiController, depth: 1);
        onGetReward(quest);
        SoundManager.Instance.Play(RewardSoundName);
        Hide();
    }
}
