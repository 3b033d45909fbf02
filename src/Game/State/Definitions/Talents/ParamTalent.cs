using Game;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Data.Talents;

/// <summary>A talent that adds to the salon-wide bonus parameters.</summary>
public class ParamTalent : BaseTalent
{
    /// <summary>One entry per level. With a sheet, the first entry alone is enough: it gives the parameter types.</summary>
    [Authored]
    public LevelValues[] Values = [];

    protected override int valuesCount => Values.Length;

    public virtual LevelValues? GetLevelValues(int level) => Values.ElementAtOrDefault(level - 1);

    public override string GetInfo(BonusManager? manager, int level) => Describe(OwnedValues(level + 1));

    public override void Add(BonusManager manager, int level) => manager.AddParams(OwnedValues(level));

    public override void Remove(BonusManager manager, int level)
    {
        foreach (var value in OwnedValues(level))
            manager.AddParams(-value);
    }

    public override void FillBalance(List<string> values, List<Price> prices) =>
        Values = FillLevels(Values, values, prices, (level, first) => level.WithFirstValue(first));

    static string Describe(ParamValue[] values) => Percentage(values is [var first, ..] ? first.Value : null);

    // A save may hold a level that a shortened table no longer has; it keeps the best that is left.
    ParamValue[] OwnedValues(int level) =>
        level < 1 ? [] : (GetLevelValues(level) ?? Values.LastOrDefault())?.Values ?? [];

    /// <summary>What one level adds in all; levels do not add up.</summary>
    public sealed record LevelValues(params ParamValue[] Values)
    {
        internal LevelValues WithFirstValue(float value) =>
            Values is [var first, .. var rest]
                ? new([new ParamValue { Type = first.Type, Value = value }, .. rest])
                : this;
    }
}
