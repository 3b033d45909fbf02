namespace Data.Quests;

/// <summary>A quest to bring one of a building's upgrade lines to a level, or to buy an interior for it.</summary>
public sealed class UpgradeQuestInfo : ValueQuestInfo
{
    public int UpgradeIndex { get; set; }

    public override string Name => $"quest_{Type}_{UpgradeIndex}_{BuildingName}";

    public override string[] Data
    {
        set
        {
            base.Data = value;
            UpgradeIndex = Number.Read<int>(value.ElementAtOrDefault(1)) ?? 0;
        }
    }

    // The parking's quests count the upgrades bought rather than the level reached.
    protected override int HeadStart => BuildingName == "parking" ? 1 : 0;
}
