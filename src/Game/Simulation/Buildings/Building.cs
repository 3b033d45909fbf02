using System.Diagnostics.CodeAnalysis;
using Data;
using Data.BalanceTables;
using Data.World;
using Default;
using Game.Buildings.Customization;
using Korvane.Localization;
using static System.FormattableString;
using static Data.Users.WalletInfo;
using static Data.Users.WorldsInfo.WorldRow;
using static Data.World.BuildingInfo;

namespace Game.Buildings;

/// <summary>An owned building: what it earns, how fast it works and what its next levels cost and bring.</summary>
public abstract class Building
{
    public const float SecondsPerMinute = 60;

    /// <summary>The upgrade line that every kind of building has.</summary>
    protected const int MainLine = 0;

    Price income = new();
    SeenRows seenRows = null!;

    public string Name => State.Name;
    public BuildingInfo BuildingInfo => State.BuildingInfo!;

    /// <summary>Null when the scene has no place for this building.</summary>
    public BuildingObject? Object { get; private set; }

    /// <summary>Where customers walk to. Only for a building that stands in the scene.</summary>
    public Transform Enter => Object!.Enter;

    /// <summary>The seconds one service takes, before bonuses.</summary>
    public float Interval { get; private set; }

    /// <summary>The seconds one service takes now.</summary>
    public virtual float WorkInterval => Interval;

    /// <summary>What one customer pays, bonuses included.</summary>
    public Price Income => WithBonuses(income);
    public virtual Price IPS => Income / Interval;

    /// <summary>Customers per minute.</summary>
    public virtual float CarryingCapacity => SecondsPerMinute / Interval;
    public bool CarryingCapacityIsMaxUpgraded { get; protected set; }

    /// <summary>The share of the capacity in use, from 0 to 1.</summary>
    public float Loading { get; set; }

    /// <summary>How far the building has grown, which its scene object shows.</summary>
    public int Stage
    {
        get;
        protected set
        {
            field = value;
            Object?.ShowStage(value);
        }
    }

    /// <summary>
    /// Goes up whenever what the scene object shows may have changed: its level, its staff, its interior or the
    /// looks of its workers. A picture of the building taken at one count still holds while the count stays.
    /// </summary>
    public int Looks { get; private set; }

    protected BuildingState State { get; private set; } = null!;
    protected BonusManager Bonuses { get; private set; } = null!;

    /// <summary>Begins the text keys of the upgrade lines; null for a kind whose lines have no texts.</summary>
    protected virtual string? UpgradeTextPrefix => null;

    /// <param name="instantShow">True while the world loads, false for a building just bought.</param>
    public virtual void Init(
        BuildingState buildingState,
        BonusManager bonusManager,
        BuildingObject? buildingObject,
        bool instantShow,
        WorldController.CheckRequirementDelegate checkRequirement
    )
    {
        State = buildingState;
        Bonuses = bonusManager;
        Object = buildingObject;
        Object?.Open(ShowUpgradeShop, instantShow);

        bonusManager.OnChange.AddListener(Refresh);
        Refresh();
        RefreshCustomization();
        seenRows = new SeenRows(BuildingInfo.Customization?.Data ?? [], checkRequirement, startAfresh: !instantShow);
    }

    public virtual void Destroy() => Bonuses.OnChange.RemoveListener(Refresh);

    public void ShowUpgradeShop() => UpgradeShops.Show(BuildingInfo);

    public virtual void Refresh()
    {
        Looks++;
        income = State.Income;
        Interval = State.Interval;
        RefreshStage();
        if (Object is not null && !string.IsNullOrWhiteSpace(Object.WorkersBoostName))
            Object.WorkersBoostEffectState = Bonuses.TryGetBuffExpires(Object.WorkersBoostName, out _);
    }

    /// <summary>Counted from 0, where balance tables count from 1.</summary>
    public int GetUpgradeLevel(int upgradeType) => State.GetLevel(upgradeType);

    /// <summary>The price of a line's next level, bonuses included; false when the line is complete.</summary>
    public bool TryGetUpgradePrice(int upgradeType, [NotNullWhen(true)] out Price? price)
    {
        price = null;
        var level = GetUpgradeLevel(upgradeType);
        if (level >= GetMaxLevel(upgradeType))
            return false;

        var line = BuildingInfo.Upgrades[upgradeType];
        var listed = TableOf(line)!.GetPair(line.BalanceTableKey, level + 1).Price;
        price = new Price(line.Currency, listed * GetPriceFactor(upgradeType));
        return true;
    }

    /// <summary>Null for a line the building does not have.</summary>
    public UpgradeDescription? GetUpgradeDescription(int upgradeIndex)
    {
        if (!HasLine(upgradeIndex))
            return null;

        var levels = Utils.CopyArray(State.Upgrades, BuildingInfo.Upgrades.Length);
        levels[upgradeIndex]++;
        var gain = BuildingInfo.Upgrades[upgradeIndex].ValueTarget switch
        {
            ValueTargetEnum.Income => DescribeIncome(BuildingInfo.GetIncome(levels)),
            ValueTargetEnum.Time => DescribeInterval(BuildingInfo.GetInterval(levels)),
            _ => new UpgradeDescription(),
        };
        if (UpgradeTextPrefix is null)
            return gain;

        var key = $"{UpgradeTextPrefix}_upgrade_{upgradeIndex}";
        return gain with { Title = Localizator.Get(key), Description = Localizator.Get($"{key}_descr") };
    }

    /// <summary>Shows the stored choices again, undoing any preview.</summary>
    public void RefreshCustomization()
    {
        Looks++;
        if (Object is not null)
            BuildingInfo.Customization?.ShowCustomization(State, Object, this);
    }

    /// <summary>How many rows are available that the player has not looked at.</summary>
    public int GetUncheckedCustomizationCount(CustomizationData data) => seenRows.CountNew(data);

    public int GetUncheckedCustomizationCount(CustomizationData.TargetType targetType) =>
        BuildingInfo.Customization?.Data.Where(data => data.Target == targetType).Sum(seenRows.CountNew) ?? 0;

    public bool GetCustomizationCheckState(CustomizationData data, int rowNum) => seenRows.IsSeen(data, rowNum);

    public bool GetCustomizationCheckState(CustomizationData data, CustomizationRow row) =>
        seenRows.IsSeen(data, Array.IndexOf(data.Rows, row));

    public void SetCustomizationChecked(CustomizationData data, int rowNum) => seenRows.MarkSeen(data, rowNum);

    protected virtual void RefreshStage() => Stage = GetUpgradeLevel(MainLine);

    /// <summary>What the bonuses multiply a line's prices by.</summary>
    protected virtual double GetPriceFactor(int upgradeType) => 1;

    protected virtual Price WithBonuses(Price baseIncome)
    {
        var result = baseIncome * Bonuses.GetSpecialParam(Name, BonusManager.SpecialParamTypes.Income);
        Bonuses.CalcIncomeBonuses(result);
        return result;
    }

    protected virtual UpgradeDescription DescribeInterval(float nextInterval)
    {
        var change = nextInterval - Interval;
        return UpgradeDescription.OfGain(
            change,
            Icons.Instance.Time,
            Invariant($"{change:G2} {Localizator.Get("sec")}")
        );
    }

    /// <summary>0 for a line that does not exist or has no balance table.</summary>
    protected int GetMaxLevel(int upgradeType)
    {
        if (!HasLine(upgradeType))
            return 0;
        var line = BuildingInfo.Upgrades[upgradeType];
        return TableOf(line)?.MaxLevel(line.BalanceTableKey) ?? 0;
    }

    protected bool IsMaxUpgraded(int upgradeType) => GetUpgradeLevel(upgradeType) >= GetMaxLevel(upgradeType);

    static BalanceTable? TableOf(BuildingInfo.UpgradesInfo line) =>
        DataController.Get<BalanceTablesList>()[line.BalanceTable];

    bool HasLine(int index) => index >= 0 && index < BuildingInfo.Upgrades.Length;

    UpgradeDescription DescribeIncome(Price nextIncome)
    {
        var gain = WithBonuses(nextIncome).Value - Income.Value;
        return UpgradeDescription.OfGain(
            gain,
            Icons.Instance.Get(income.Type),
            gain.ToPostfixNotation(trailingZeros: false)
        );
    }

    /// <summary>What the next level of an upgrade line brings.</summary>
    public sealed record UpgradeDescription
    {
        public string Title { get; init; } = "";
        public string Description { get; init; } = "";
        public double Value { get; init; }
        public Sprite? ValueIcon { get; init; }

        /// <summary>The gain with its sign and unit; empty when there is none to speak of.</summary>
        public string ValueString { get; init; } = "";

        internal static UpgradeDescription OfGain(double value, Sprite? icon, string text) =>
            new()
            {
                Value = value,
                ValueIcon = icon,
                ValueString = value switch
                {
                    > Tolerance.Epsilon => $"+{text}",
                    < -Tolerance.Epsilon => text,
                    _ => "",
                },
            };
    }
}
