/*
 * Builds the quests from the rows of a sheet. OnData keeps the raw rows in data and passes those
 * below the header to ReadRow, which checks a row and then fills the quest that FindOrAdd returns.
 * Init sends the kept rows through the same path while no quest exists yet, and AllQuests calls it
 * on first need.
 */
using Data.World;
using Korvane.Helpers.Utils;
using static Data.Quests.QuestInfo;
using static Data.Users.WalletInfo;

namespace Data.Quests;

/// <summary>Every quest, one per row of its sheet. A later sheet updates them in place and removes none.</summary>
public sealed class QuestsList : SimpleTSVRemoteData, IDataItem
{
    /// <summary>The rows of the last sheet read, its header included.</summary>
    [Authored]
    internal QuestDataLine[] data = [];

    readonly OrderedDictionary<int, QuestInfo> questsDictionary = [];

    public IReadOnlyList<QuestInfo> AllQuests
    {
        get
        {
            if (questsDictionary.Count == 0)
                Init();
            return questsDictionary.Values;
        }
    }

    /// <summary>
    /// Does not load, so null can also mean that no rows have been read yet. FindOrAdd depends on
    /// this: a call to Init from here would start the load again while the dictionary is still
    /// empty.
    /// </summary>
    public QuestInfo? this[int id] => questsDictionary.GetValueOrDefault(id);

    public static QuestInfo NewQuest(QuestType type) =>
        type switch
        {
            QuestType.Service or QuestType.Collect => new ServiceQuestInfo { Type = type },
            QuestType.Upgrade or QuestType.BuyInterior => new UpgradeQuestInfo { Type = type },
            QuestType.Change => new ChangeQuestInfo { Type = type },
            _ => new QuestInfo { Type = type },
        };

    public override void Init()
    {
        base.Init();
        if (questsDictionary.Count == 0 && data.Length > 0)
            OnData([.. data.Select(line => line.Data)]);
    }

    protected override void OnData(string[][] table)
    {
        if (table.Length == 0)
        {
            Engine.Log.Warning("QuestsInfos table is empty");
            return;
        }

        // The header is kept too, because a replay from Init takes its column names from the first
        // row.
        data = [.. table.Select(row => new QuestDataLine(row))];
        var columns = new SheetColumns(table[0], "QuestsInfos");
        foreach (var row in table.Skip(1))
            ReadRow(columns, row);
    }

    void ReadRow(SheetColumns columns, string[] row)
    {
        var type = ConvertToQuestType(columns.Cell(row, "type"));
        var building = columns.Cell(row, "buildingname");
        // A blank cell means 0, but text that is not a number gives null and the row is skipped
        // below.
        var order = columns.Cell(row, "order") is not "" and var text ? Number.Read<int>(text) : 0;
        if (Number.Read<int>(columns.Cell(row, "id")) is not { } id || order is null || !CanTarget(type, building))
            return;

        // A reward needs both its cells; half of one is no reward at all, in coins.
        var (currency, amount) = (columns.Cell(row, "rewardcurrency"), columns.Cell(row, "rewardvalue"));
        var reward = new Price();
        if (currency != "" && amount != "")
            SheetColumns.TryReadPrice(currency, amount, out reward);
        var quest = FindOrAdd(id, type);
        quest.BuildingName = building;
        quest.Order = order.Value;
        // Cells go by position: an upgrade quest takes its level from the first and its line from
        // the second. Without a "data" column the array is empty.
        quest.Data = [.. row.Skip(columns.IndexOf("data") ?? row.Length)];
        quest.Reward = reward;
    }

    // The profile holds on to quests, so one keeps its object unless its kind changes.
    QuestInfo FindOrAdd(int id, QuestType type)
    {
        if (this[id] is { } existing && existing.Type == type)
            return existing;

        var quest = NewQuest(type);
        quest.ID = id;
        // Add throws on a key that is present, so the quest of the other kind goes first. Its
        // replacement then stands last in AllQuests.
        questsDictionary.Remove(id);
        questsDictionary.Add(id, quest);
        return quest;
    }

    static bool CanTarget(QuestType type, string building) =>
        type is not (QuestType.Build or QuestType.Upgrade)
        || building is AnyCashier or Salon
        || DataController.Get<BuildingsList>()[building] is not null;

    /// <summary>
    /// Ignores case. An unknown word reads as Build, so CanTarget then checks that row's building.
    /// </summary>
    static QuestType ConvertToQuestType(string word) =>
        Enum.GetValues<QuestType>()
            .FirstOrDefault(type => word.Equals(type.ToString(), StringComparison.OrdinalIgnoreCase), QuestType.Build);

    /// <summary>The cells of one row.</summary>
    public sealed record QuestDataLine(string[] Data);
}
