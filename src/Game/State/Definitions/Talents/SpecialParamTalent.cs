/*
 * Turns a talent's level into bonus parameters for the building named by Key. Add hands the
 * level's values to the bonus manager and Remove hands over the same values negated, so the two
 * cancel out only if Remove gets the level that was added and Values has not changed in between.
 */
using Game;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Data.Talents;

/// <summary>A talent that adds to the bonus parameters of one building.</summary>
public class SpecialParamTalent : BaseTalent
{
    /// <summary>The name of the building.</summary>
    [Authored]
    public string Key = "";

    [Authored]
    public LevelValues[] Values = [];

    protected override int valuesCount => Values.Length;

    public override string GetInfo(BonusManager? manager, int level) =>
        Percentage(level >= 0 && NearestValues(level + 1) is [var first, ..] ? first.Value : null);

    public override void Add(BonusManager manager, int level) => manager.AddParams(Key, NearestValues(level));

    public override void Remove(BonusManager manager, int level) =>
        manager.AddParams(Key, Array.ConvertAll(NearestValues(level), value => -value));

    public override void FillBalance(List<string> values, List<Price> prices) =>
        Values = FillLevels(Values, values, prices, (level, first) => level.WithFirstValue(first));

    /// <summary>
    /// Levels outside the table use its nearest end: with three entries, level 5 reads the third
    /// and level 0 the first.
    /// </summary>
    SpecialParamValue[] NearestValues(int level) =>
        Values.Length == 0 ? [] : Values[Math.Clamp(level, 1, Values.Length) - 1].Values;

    /// <summary>What one level adds in all; levels do not add up.</summary>
    public sealed record LevelValues(params SpecialParamValue[] Values)
    {
        /// <summary>
        /// Returns a new record, since FillLevels may model several levels on one entry.
        /// </summary>
        internal LevelValues WithFirstValue(float value) =>
            Values is [var first, .. var rest]
                ? new([new SpecialParamValue { Type = first.Type, Value = value }, .. rest])
                : this;
    }
}
