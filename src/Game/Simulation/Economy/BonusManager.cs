using Data.Buffs;
using Data.Talents;
using Data.Users;
using Default;
using Game.UI;
using Korvane.Helpers.Events;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>The sum of what talents, buffs and the city add to the salon, rebuilt whenever one of them changes.</summary>
public sealed class BonusManager
{
    const double NeutralFactor = 1;
    const double SecondsPerHour = 3600;

    readonly Dictionary<ParamTypes, double> parameters = [];
    readonly Dictionary<(string Building, SpecialParamTypes Type), double> specialParams = [];
    readonly Dictionary<BaseTalent, TalentBehaviour> talentsBehaviours = [];
    readonly Dictionary<BaseBuff, BuffBehaviour> buffsBehaviours = [];
    readonly double worldMultiplier;

    /// <param name="worldMultiplier">What the city adds to the factor on coins: its multiplier less one.</param>
    public BonusManager(WorldController worldController, BonusesInfo bonusesInfo, double worldMultiplier)
    {
        WorldController = worldController;
        BonusesInfo = bonusesInfo;
        this.worldMultiplier = worldMultiplier;
        Reset();
        OnChange.Invoke(this);
        bonusesInfo.OnChanged.AddListener(ReCalc);
    }

    /// <summary>Factors, unless a member says otherwise.</summary>
    public enum ParamTypes
    {
        IncomeCoins,

        /// <summary>The longest absence that is paid for, in seconds.</summary>
        MoneyBoxSize,

        /// <summary>Multiplies the time a cashier takes, so lower is faster.</summary>
        CashSpeed,

        /// <summary>Multiplies the time a service takes, so lower is faster.</summary>
        CraftingSpeed,
        CustomersMoveSpeed,
        DepartmentAdditionIncome,

        /// <summary>The chance that a car brings two customers.</summary>
        CustomersArrivePair,
        WorkerUpgradesCost,
        CashiersExpenses,

        /// <summary>The most seconds the x2 boost can hold.</summary>
        X2BoostMaxTime,
        VipReward,
        CityMultiplierBonus,

        /// <summary>On income in every currency.</summary>
        IncomeMultiplier,
    }

    /// <summary>Factors that apply to one building.</summary>
    public enum SpecialParamTypes
    {
        Income,
        Speed,
        UpgradeCost,
        WorkerUpgradeCost,
    }

    /// <summary>Raised for every single value added, so the values are complete only the last time.</summary>
    public VemtoEventConcrete<BonusManager> OnChange { get; } = new();

    public BonusesInfo BonusesInfo { get; }
    public WorldController WorldController { get; }

    public double this[ParamTypes type] => parameters[type];

    public void ReCalc()
    {
        Reset();
        foreach (var (talent, level) in BonusesInfo.AllTalents)
            talent.Add(this, level);
        foreach (var (buff, _) in BonusesInfo.AllBuffs)
            buff.Add(this);
        AddParams(ParamTypes.IncomeCoins, worldMultiplier * this[ParamTypes.CityMultiplierBonus]);
        OnChange.Invoke(this);
    }

    public void AddParams(ParamTypes type, double value)
    {
        parameters[type] += value;
        OnChange.Invoke(this);
    }

    public void AddParams(params ParamValue[]? values)
    {
        foreach (var value in values ?? [])
            AddParams(value.Type, value.Value);
    }

    public void AddParams(string key, SpecialParamTypes type, double value)
    {
        specialParams[(key, type)] = GetSpecialParam(key, type) + value;
        OnChange.Invoke(this);
    }

    public void AddParams(string key, params SpecialParamValue[]? values)
    {
        foreach (var value in values ?? [])
            AddParams(key, value.Type, value.Value);
    }

    /// <summary>A building's own factor, 1 when nothing has changed it.</summary>
    public double GetSpecialParam(string specialKey, SpecialParamTypes paramType) =>
        specialParams.GetValueOrDefault((specialKey, paramType), NeutralFactor);

    public bool TryGetSpecialParam(string specialKey, SpecialParamTypes paramType, out double value)
    {
        value = GetSpecialParam(specialKey, paramType);
        return specialParams.ContainsKey((specialKey, paramType));
    }

    /// <summary>Multiplies an income by the bonuses, in place.</summary>
    public void CalcIncomeBonuses(Price? value)
    {
        if (value is null)
            return;
        if (value.Type == MoneyType.Soft)
            value.Value *= this[ParamTypes.IncomeCoins];
        value.Value *= this[ParamTypes.IncomeMultiplier];
    }

    public void CalcIncomeBonuses(IEnumerable<Price>? values)
    {
        foreach (var value in values ?? [])
            CalcIncomeBonuses(value);
    }

    /// <summary>True while the buff runs.</summary>
    public bool TryGetBuffExpires(string buffName, out double expires)
    {
        expires = BonusesInfo.GetBuff(buffName);
        return expires > SyncTime.SyncedTime;
    }

    public void AddBuff(BaseBuff buff, float duration) => BonusesInfo.AddBuff(buff, duration);

    public void AddTalent(BaseTalent talent) => BonusesInfo.AddTalent(talent);

    /// <summary>Every recalculation offers a new behaviour; a buff keeps its first for as long as that lives.</summary>
    public void AddBehaviour(BuffBehaviour buffBehaviour, BaseBuff buff, bool showDefaultTimer)
    {
        var kept = buffsBehaviours[buff] = buffsBehaviours.GetValueOrDefault(buff).OrNull() ?? buffBehaviour;
        var timers = WorldController.UIController?.Get<TimersPanel>();
        kept.Init(this, timers, buff, BonusesInfo.GetBuff(buff.Name), showDefaultTimer);
        if (kept != buffBehaviour)
            buffBehaviour.Kill();
    }

    public void AddBehaviour(TalentBehaviour talentBehaviour, BaseTalent talent)
    {
        var kept = talentsBehaviours[talent] = talentsBehaviours.GetValueOrDefault(talent).OrNull() ?? talentBehaviour;
        kept.Init(this, talent, BonusesInfo.GetTalent(talent.Name));
        if (kept != talentBehaviour)
            talentBehaviour.Kill();
    }

    public void Destroy()
    {
        BonusesInfo.OnChanged.RemoveListener(ReCalc);
        OnChange.RemoveAllListeners();
    }

    void Reset()
    {
        specialParams.Clear();
        foreach (var type in Enum.GetValues<ParamTypes>())
        {
            parameters[type] = type switch
            {
                ParamTypes.MoneyBoxSize => 2 * SecondsPerHour,
                ParamTypes.X2BoostMaxTime => 6 * SecondsPerHour,
                ParamTypes.CustomersArrivePair => 0,
                _ => NeutralFactor,
            };
        }
    }

    /// <summary>What a talent or a buff adds to one parameter.</summary>
    public sealed class ParamValue(ParamTypes type = default, float value = 0)
    {
        public ParamTypes Type { get; set; } = type;
        public float Value { get; set; } = value;

        public static ParamValue operator -(ParamValue x) => x * -1;

        public static ParamValue operator *(ParamValue x, float factor) => new(x.Type, x.Value * factor);
    }

    /// <summary>What a talent adds to one parameter of a building.</summary>
    public sealed class SpecialParamValue(SpecialParamTypes type = default, float value = 0)
    {
        public SpecialParamTypes Type { get; set; } = type;
        public float Value { get; set; } = value;

        public static SpecialParamValue operator -(SpecialParamValue x) => x * -1;

        public static SpecialParamValue operator *(SpecialParamValue x, float factor) => new(x.Type, x.Value * factor);
    }
}
