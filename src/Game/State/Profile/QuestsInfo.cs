using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Data.Quests;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>The current quest, the quests completed, and those whose reward is still to be claimed.</summary>
public sealed class QuestsInfo : StoredInfo<QuestsInfo>
{
    QuestData? currentQuest;
    HashSet<int> completedQuests = [];
    List<int> rewardQueue = [];

    public override string Key => "quests";

    /// <summary>Setting a quest starts it with both counters at zero.</summary>
    public QuestInfo? CurrentQuest
    {
        get => currentQuest?.Quest;
        set => Change(ref currentQuest, value is null ? null : new QuestData(value));
    }

    public int CurrentQuestProgress
    {
        get => currentQuest?.Progress ?? 0;
        set => Change(ref currentQuest, currentQuest is null ? null : currentQuest with { Progress = value });
    }

    /// <summary>What the quest's counter stood at when the quest was drawn.</summary>
    public int CurrentQuestAdditionalValue
    {
        get => currentQuest?.AdditionalValue ?? 0;
        set => Change(ref currentQuest, currentQuest is null ? null : currentQuest with { AdditionalValue = value });
    }

    public IReadOnlySet<int> CompletedQuests => completedQuests;

    public int CompletedQuestsCount => completedQuests.Count;

    /// <summary>How many rewards wait to be claimed.</summary>
    public int RewardQueue => rewardQueue.Count;

    /// <summary>The oldest unclaimed quest. Ids ahead of it that the game no longer defines are dropped.</summary>
    public QuestInfo? FirstRewardQuest
    {
        get
        {
            for (; rewardQueue.Count > 0; rewardQueue.RemoveAt(0))
            {
                if (Definition(rewardQueue[0]) is { } quest)
                    return quest;
            }
            return null;
        }
    }

    [JsonProperty]
    public string currentQuestData
    {
        get =>
            currentQuest is var (quest, progress, baseline)
                ? string.Create(CultureInfo.InvariantCulture, $"{quest.ID}|{progress}|{baseline}")
                : "";
        set =>
            currentQuest =
                value?.Split('|').Select(Number.Read<int>).ToArray() is [{ } id, { } progress, { } baseline, ..]
                && Definition(id) is { } quest
                    ? new QuestData(quest, progress, baseline)
                    : null;
    }

    [JsonProperty]
    public string completedQuestsData
    {
        get => SavedText.WriteArray(completedQuests) ?? "";
        set => completedQuests = [.. SavedText.ReadArray<int>(value)];
    }

    [JsonProperty]
    public string rewardQueueData
    {
        get => SavedText.WriteArray(rewardQueue) ?? "";
        set => rewardQueue = [.. SavedText.ReadArray<int>(value)];
    }

    public bool IsComplete([NotNullWhen(true)] QuestInfo? quest) =>
        quest is not null && completedQuests.Contains(quest.ID);

    /// <summary>Sets the quest and its baseline as one change, so that no listener sees the one without the other.</summary>
    public void StartQuest(QuestInfo quest, int baseline) =>
        Change(ref currentQuest, new QuestData(quest, AdditionalValue: baseline));

    /// <summary>Ends the current quest. True when that earned a reward, which a quest does only once.</summary>
    public bool CompleteQuest()
    {
        var earned = false;
        if (CurrentQuest is { } quest && completedQuests.Add(quest.ID))
        {
            rewardQueue.Add(quest.ID);
            earned = true;
        }
        CurrentQuest = null;
        return earned;
    }

    public void RemoveFirstReward()
    {
        if (rewardQueue.Count == 0)
            return;

        rewardQueue.RemoveAt(0);
        RaiseChanged();
    }

    public override void SetFields(QuestsInfo data) =>
        (currentQuest, completedQuests, rewardQueue) = (data.currentQuest, data.completedQuests, data.rewardQueue);

    public override void CheckFields()
    {
        if (CurrentQuest?.Order > CompletedQuestsCount)
            currentQuest = null;
        completedQuests.RemoveWhere(id => Definition(id) is null);
        rewardQueue.RemoveAll(id => Definition(id) is null);
    }

    static QuestInfo? Definition(int id) => DataController.Get<QuestsList>()[id];

    /// <summary>A quest under way, with the two counters the quests controller keeps for it.</summary>
    public sealed record QuestData(QuestInfo Quest, int Progress = 0, int AdditionalValue = 0);
}
