using Data;
using Data.Quests;
using Data.Users;
using Data.World;
using Game.Buildings.Customization;
using static Data.Quests.QuestInfo;
using static Data.Users.StatisticsInfo;

namespace Game;

/// <summary>Measures quests against the player's state. Each measure gives null for a quest that is not its kind.</summary>
static class QuestProgress
{
    const string AnyWorker = "master";

    /// <summary>What to leave out of the count: customers and piles count only from the moment the quest is drawn.</summary>
    public static int Baseline(QuestInfo quest, UserInfo user) =>
        quest is ServiceQuestInfo ? Counter(quest, user) ?? 0 : 0;

    public static bool IsPrestigeQuest(QuestInfo quest) => quest is UpgradeQuestInfo { BuildingName: Salon };

    public static int? FromStatistics(QuestInfo quest, UserInfo user) =>
        Counter(quest, user) - user.Quests.CurrentQuestAdditionalValue;

    public static int? FromWorld(QuestInfo quest, UserInfo user) =>
        quest switch
        {
            { Type: QuestType.Open } => HasReached(quest.BuildingName, user) ? 1 : 0,
            { Type: QuestType.Build } => Owned(quest, user) is null ? 0 : 1,
            UpgradeQuestInfo { Type: QuestType.Upgrade, BuildingName: not Salon } upgrade => ShownLevel(upgrade, user),
            _ => null,
        };

    public static int? FromInterior(QuestInfo quest, UserInfo user)
    {
        if (quest.Type != QuestType.BuyInterior)
            return null;

        var aspects = Owned(quest, user)?.BuildingInfo?.Customization?.Data.OfType<BuildingCustomizationData>() ?? [];
        var rows = aspects.SelectMany(aspect => aspect.Rows);
        return rows.Any(row => row.Requirement is { } requirement && user.Keys.HasKey(requirement.Data)) ? 1 : 0;
    }

    static int? Counter(QuestInfo quest, UserInfo user) =>
        quest switch
        {
            ChangeQuestInfo { BuildingName: AnyWorker } => user.Statistics.Get(ParamType.CustomizedWorker),
            ChangeQuestInfo change => Owned(quest, user) is null
                ? 0
                : user.Statistics.GetServiced(ChangeKey(change.BuildingName, change.Target)),
            ServiceQuestInfo { Type: QuestType.Collect } => user.Statistics.Get(ParamType.DriveInUsed),
            ServiceQuestInfo { BuildingName: "" } => user.Statistics.Get(ParamType.CustomersServiced),
            ServiceQuestInfo => user.Statistics.GetServiced(quest.BuildingName),
            _ => null,
        };

    static bool HasReached(string worldName, UserInfo user)
    {
        var worlds = DataController.Get<WorldsList>().AllWorlds;
        return worlds.Take(Array.IndexOf(worlds, user.Worlds.CurrentWorld) + 1).Any(world => world.Name == worldName);
    }

    // Levels are saved from 0 and shown from 1.
    static int ShownLevel(UpgradeQuestInfo quest, UserInfo user)
    {
        var line = quest.UpgradeIndex;
        var state = Owned(quest, user);
        if (state is null && quest.BuildingName == AnyCashier)
            state = user
                .Worlds.CurrentWorldState.Buildings.Where(desk => desk.Name.Contains(AnyCashier))
                .MaxBy(desk => desk.GetLevel(line));
        return line < state?.Upgrades.Length ? state.GetLevel(line) + 1 : 0;
    }

    static WorldsInfo.WorldRow.BuildingState? Owned(QuestInfo quest, UserInfo user) =>
        user.Worlds.CurrentWorldState.GetBuildingState(DataController.Get<BuildingsList>()[quest.BuildingName]);
}
