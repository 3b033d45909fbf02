namespace Data.Quests;

/// <summary>A quest that is complete when a count reaches its target.</summary>
public abstract class ValueQuestInfo : QuestInfo
{
    public int Value { get; set; } = 1;

    // The count is tied to the word before it, so that a wrapped card never ends on a lone number.
    public override string Description => string.Format(base.Description.Replace(" {0}", "\u00A0{0}"), Shown(Value));

    public override string[] Data
    {
        set => Value = Number.Read<int>(value.FirstOrDefault()) ?? 1;
    }

    /// <summary>How much of the count the player starts with and is not shown.</summary>
    protected virtual int HeadStart => 0;

    // A count that passed its target while the quest waited reads as the target reached, never as "9/5".
    public override string GetProgressString(int progress) =>
        $"{Math.Min(Shown(progress), Shown(Value))}/{Shown(Value)}";

    public override bool IsComplete(int progress) => progress >= Value;

    public override float GetProgress(int progress) =>
        Shown(Value) > 0 ? (float)Shown(progress) / Shown(Value) : base.GetProgress(progress);

    int Shown(int count) => Math.Max(count - HeadStart, 0);
}
