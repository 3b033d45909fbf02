namespace Data.Quests;

/// <summary>A quest that is complete when a count reaches its target.</summary>
public abstract class ValueQuestInfo : QuestInfo
{
    public int Value { get; set; } = 1;

    public override string Description => string.Format(base.Description, Shown(Value));

    public override string[] Data
    {
        set => Value = Number.Read<int>(value.FirstOrDefault()) ?? 1;
    }

    /// <summary>How much of the count the player starts with and is not shown.</summary>
    protected virtual int HeadStart => 0;

    public override string GetProgressString(int progress) => $"{Shown(progress)}/{Shown(Value)}";

    public override bool IsComplete(int progress) => progress >= Value;

    public override float GetProgress(int progress) =>
        Shown(Value) > 0 ? (float)Shown(progress) / Shown(Value) : base.GetProgress(progress);

    int Shown(int count) => Math.Max(count - HeadStart, 0);
}
