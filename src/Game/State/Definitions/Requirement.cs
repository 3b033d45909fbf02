using Data.Quests;
using Data.Users;
using Korvane.Localization;

namespace Data;

/// <summary>A condition the player must meet before something is offered: a building, a key or a quest.</summary>
public sealed class Requirement
{
    int? questNumber;

    /// <summary>A requirement that is always met.</summary>
    public Requirement() { }

    public Requirement(RequirementType type, string data) => (Type, Data) = (type, data);

    /// <summary>Reads "building NAME", "key NAME" or "quest NUMBER". Any other text is always met.</summary>
    public Requirement(string data)
    {
        if (data.Split(' ') is not [var kind, var argument, ..] || string.IsNullOrWhiteSpace(argument))
            return;

        Type = kind.ToLowerInvariant() switch
        {
            "key" or "keybought" => RequirementType.KeyBought,
            "building" or "buildingbought" => RequirementType.BuildingBought,
            "quest" when Number.Read<int>(argument) is not null => RequirementType.Quest,
            _ => RequirementType.Unknown,
        };
        Data = Type == RequirementType.Unknown ? "" : argument;
    }

    /// <summary>What a requirement asks for. An unknown one asks for nothing.</summary>
    public enum RequirementType
    {
        Unknown,
        BuildingBought,
        KeyBought,
        Quest,
    }

    public RequirementType Type { get; private set; }

    /// <summary>The building's name, the key, or the quest's number.</summary>
    public string Data { get; private set; } = "";

    int QuestNumber => questNumber ??= ReadQuestNumber();

    public bool Check(UserInfo userInfo) =>
        Type switch
        {
            RequirementType.BuildingBought => userInfo.Worlds.CurrentWorldState.FindBuilding(Data) is not null,
            RequirementType.KeyBought => userInfo.Keys.HasKey(Data),
            RequirementType.Quest => userInfo.Quests.IsComplete(DataController.Get<QuestsList>()[QuestNumber]),
            _ => true,
        };

    public void Set(Requirement requirement) => (Type, Data, questNumber) = (requirement.Type, requirement.Data, null);

    public void SetUnknown() => Set(new Requirement());

    /// <summary>The text shown to the player.</summary>
    public override string ToString() =>
        Type == RequirementType.BuildingBought
            ? $"{Localizator.Get("require_building")} {Localizator.Get(Data)}"
            : $"{Type} {Data}";

    int ReadQuestNumber()
    {
        if (Number.Read<double>(Data) is { } number)
            return (int)number;

        Log.Error($"Can't parse requirement: {Type} - {Data}");
        return 0;
    }
}
