namespace Data.Quests;

/// <summary>A quest to change a worker's look or an interior.</summary>
public sealed class ChangeQuestInfo : QuestInfo
{
    /// <summary>The quest tag of the customisation to change.</summary>
    public string Target { get; set; } = "";

    public override string Name => $"quest_{Type}_{Target}_{BuildingName}";

    public override string[] Data
    {
        set => Target = value.FirstOrDefault() ?? Target;
    }
}
