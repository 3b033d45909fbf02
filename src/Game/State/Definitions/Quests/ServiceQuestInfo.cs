namespace Data.Quests;

/// <summary>A quest to serve customers or to collect piles of money.</summary>
public sealed class ServiceQuestInfo : ValueQuestInfo;
