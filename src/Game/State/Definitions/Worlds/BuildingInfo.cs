using Data.BalanceTables;
using Game.Buildings.Customization;
using static Data.Users.WalletInfo;

namespace Data.World;

/// <summary>A building that can be bought and upgraded. Its name keys its saved state and its scene object.</summary>
public class BuildingInfo : Asset
{
    [Authored]
    public BuildingType Type;

    [Authored]
    public Sprite? Icon;

    [Authored]
    public Price Cost = new();

    /// <summary>Income per work cycle before any upgrade.</summary>
    [Authored]
    public Price BaseIncome = new();

    /// <summary>Seconds per work cycle before any upgrade.</summary>
    [Authored]
    public float BaseIncomeInterval;

    /// <summary>The upgrade lines, in the order of the saved levels. The sheet rewrites all but their icons.</summary>
    [Authored]
    public UpgradesInfo[] Upgrades = [];

    [Authored]
    public bool BaseAutoGenerate;

    [Authored]
    public Requirement? Requirement;

    [Authored]
    public CustomizationInfo? Customization;

    /// <summary>The kind of work a building does.</summary>
    public enum BuildingType
    {
        Department,
        Cash,
        Parking,
        Advertisement,
    }

    /// <summary>The figure that an upgrade line changes.</summary>
    public enum ValueTargetEnum
    {
        Unknown,
        Income,
        Time,
    }

    /// <summary>Whether a line's table value replaces the base figure or multiplies it.</summary>
    public enum ValueTypeEnum
    {
        Unknown,
        Value,
        Coef,
    }

    public virtual Price GetIncome(int[]? upgradesLevels) =>
        new(BaseIncome.Type, CalcUpgrades(upgradesLevels, BaseIncome.Value, ValueTargetEnum.Income));

    public virtual float GetInterval(int[]? upgradesLevels) =>
        (float)CalcUpgrades(upgradesLevels, BaseIncomeInterval, ValueTargetEnum.Time);

    /// <summary>The sum of the value lines (or else the base), times the sum of the coefficient lines.</summary>
    public virtual double CalcUpgrades(int[]? upgradesLevels, double baseValue, ValueTargetEnum valueTarget) =>
        (Sum(upgradesLevels, valueTarget, ValueTypeEnum.Value) ?? baseValue)
        * (Sum(upgradesLevels, valueTarget, ValueTypeEnum.Coef) ?? 1);

    public virtual bool GetAutoGenerate(int[]? upgradesLevels) =>
        BaseAutoGenerate
        || Upgrades.Zip(upgradesLevels ?? [], (line, level) => line.AutoGeneratesAt(level)).Contains(true);

    // Null when no line of the kind has been bought.
    double? Sum(ReadOnlySpan<int> levels, ValueTargetEnum target, ValueTypeEnum type)
    {
        double? sum = null;
        for (var i = 0; i < levels.Length && i < Upgrades.Length; i++)
        {
            var line = Upgrades[i];
            if (
                levels[i] > 0
                && line.ValueTarget == target
                && line.ValueType == type
                && line.ValueAt(levels[i]) is { } value
            )
                sum = (sum ?? 0) + value;
        }
        return sum;
    }

    /// <summary>One upgrade line: a column of a balance table and what its values do.</summary>
    public readonly record struct UpgradesInfo
    {
        public Sprite? Icon { get; init; }
        public MoneyType Currency { get; init; }
        public string BalanceTable
        {
            get => field ?? "";
            init;
        }
        public string BalanceTableKey
        {
            get => field ?? "";
            init;
        }
        public ValueTargetEnum ValueTarget { get; init; }
        public ValueTypeEnum ValueType { get; init; }

        /// <summary>The level from which the building earns by itself; 0 for never.</summary>
        public int UnlockAutoGeneration { get; init; }

        internal bool AutoGeneratesAt(int level) => UnlockAutoGeneration > 0 && level >= UnlockAutoGeneration;

        // A line whose table is missing has no effect.
        internal double? ValueAt(int level) =>
            DataController.Get<BalanceTablesList>()[BalanceTable] is { } table
                ? table.GetPair(BalanceTableKey, Math.Min(level, table.MaxLevel(BalanceTableKey))).Value
                : null;
    }
}
