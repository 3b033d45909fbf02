namespace Playtest.Bot;

/// <summary>The figures of a <see cref="BotRun"/>, the chart aside, as its last line shows them.</summary>
public sealed record BotFigures
{
    public Dictionary<string, double> MinutesTo { get; init; } = [];

    public double FirstTutorialSeconds { get; init; }

    public double FirstPaymentAfterTutorialSeconds { get; init; }

    public double LongestEarlyWaitSeconds { get; init; }

    public int QuestsDone { get; init; }

    public int QuestsTotal { get; init; }

    /// <summary>The quest that was being played at the end, if any was.</summary>
    public string? QuestInHand { get; init; }

    public double StuckPer1000 { get; init; }

    public double ShownIncomeOverTakings { get; init; }

    /// <summary>Times the bot met something it did not expect, and started over.</summary>
    public int Confusions { get; init; }

    public double SpeedOverRealTime { get; init; }

    /// <summary>When each kind of thing began its turn as the one that held the salon back.</summary>
    public List<string> BottleneckTurns { get; init; } = [];

    /// <summary>For each city, how many stretches of play each kind held the salon back the longest.</summary>
    public Dictionary<string, Dictionary<string, int>> BottleneckLeads { get; init; } = [];

    /// <summary>For each city, the share of its time that each kind held the salon back.</summary>
    public Dictionary<string, Dictionary<string, double>> BottleneckPerCent { get; init; } = [];

    /// <summary>For each city, the share of the coins spent on each kind of thing.</summary>
    public Dictionary<string, Dictionary<string, double>> SpentPerCent { get; init; } = [];

    public IncomeSample[] Chart { get; init; } = [];
}
