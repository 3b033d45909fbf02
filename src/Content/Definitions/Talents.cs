/*
 * Defines the permanent bonuses and gathers them into one list tied to the talents sheet. Talents
 * made by Levelled carry only a parameter, while the managers, the prestige bonus and those
 * counted in hours have values set here. The latter are static and built once, so the shop and the
 * departments refer to the same objects that List returns. Levelled ones are made afresh on each
 * call of List.
 */
using Content.Models.People;
using Data;
using Data.Talents;
using static Game.BonusManager;

namespace Content.Definitions;

/// <summary>The permanent bonuses. Those sold level by level take their values and prices from their sheet.</summary>
static class Talents
{
    /// <summary>
    /// The number of levels InHours creates for each talent that it builds.
    /// </summary>
    public const int ShopLevels = 3;
    /// <summary>
    /// In seconds, so the values made by InHours are in seconds too.
    /// </summary>
    const float Hour = 3600;
    /// <summary>
    /// Prestige gives this to coins and to the city's multiplier, and half of it, 0.05, to the
    /// additional income of departments.
    /// </summary>
    const float PrestigeStep = 0.1f;
    /// <summary>
    /// Used for both of the general manager's parameters, which must stay equal for the bonus to be
    /// an even share of the whole.
    /// </summary>
    const float GeneralManagerBonus = 0.5f;

    /// <summary>
    /// Built once for each trade, so that Manager and List hand out the same talent.
    /// </summary>
    static readonly Dictionary<Trade, DepartmentManagerTalent> Managers = Trades.All.ToDictionary(
        trade => trade,
        NewManager
    );

    /// <summary>One level for each prestige level after the first. Its popup shows the first two parameters.</summary>
    public static EndlessParamTalent Prestige { get; } =
        new()
        {
            Name = "prestige_bonus",
            Icon = IconSet.Get("prestige"),
            purchaseOnly = true,
            Values =
            [
                new(
                    new(ParamTypes.IncomeCoins, PrestigeStep),
                    new(ParamTypes.DepartmentAdditionIncome, PrestigeStep / 2),
                    new(ParamTypes.CityMultiplierBonus, PrestigeStep)
                ),
            ],
        };

    // A city's multiplier is added to the factor on coins, so a share of the whole income takes both parameters.
    public static GeneralManagerTalent GeneralManager { get; } =
        new()
        {
            Name = "general_manager",
            Icon = IconSet.Get("manager_general"),
            managerPrefab = Cast.GeneralManager(),
            purchaseOnly = true,
            Values =
            [
                new(
                    new(ParamTypes.IncomeCoins, GeneralManagerBonus),
                    new(ParamTypes.CityMultiplierBonus, GeneralManagerBonus)
                ),
            ],
        };

    /// <summary>
    /// Its three levels are worth 7200, 14400 and 21600 seconds.
    /// </summary>
    public static ParamTalent MoneyBox { get; } = InHours("money_box", ParamTypes.MoneyBoxSize, hoursPerLevel: 2);

    public static ParamTalent BoostReserve { get; } =
        InHours("x2_reserve", ParamTypes.X2BoostMaxTime, hoursPerLevel: 2);

    /// <summary>
    /// Throws for a trade that is not in Trades.All.
    /// </summary>
    public static DepartmentManagerTalent Manager(Trade trade) => Managers[trade];

    /// <summary>
    /// From comes last, once the list is filled, and sets the sheet's name and text on the list as
    /// a whole.
    /// </summary>
    public static TalentsList List() =>
        new TalentsList
        {
            Talents =
            [
                Levelled("talent_prices", ParamTypes.IncomeCoins),
                Levelled("talent_walking", ParamTypes.CustomersMoveSpeed),
                Levelled("talent_service", ParamTypes.CraftingSpeed),
                Levelled("talent_checkout", ParamTypes.CashSpeed),
                Levelled("talent_friends", ParamTypes.CustomersArrivePair),
                Levelled("talent_tips", ParamTypes.DepartmentAdditionIncome),
                Levelled("talent_training", ParamTypes.WorkerUpgradesCost),
                Levelled("talent_tills", ParamTypes.CashiersExpenses),
                Levelled("talent_vip", ParamTypes.VipReward),
                Levelled("talent_fame", ParamTypes.CityMultiplierBonus, new($"quest {QuestIds.SecondCity}")),
                .. Managers.Values,
                GeneralManager,
                MoneyBox,
                BoostReserve,
                Prestige,
            ],
        }.From("talents");

    /// <summary>
    /// The single entry names the parameter without a value, as the figures are in the sheet. A
    /// requirement left null sets no condition.
    /// </summary>
    static ParamTalent Levelled(string name, ParamTypes parameter, Requirement? requirement = null) =>
        new()
        {
            Name = name,
            Icon = IconSet.Get(name),
            requirement = requirement,
            Values = [new(new ParamValue(parameter))],
        };

    /// <summary>
    /// Each level holds the total and not the gain over the level before: level 3 at 2 hours a
    /// level is 3 * 2 * 3600 = 21600.
    /// </summary>
    static ParamTalent InHours(string name, ParamTypes parameter, int hoursPerLevel) =>
        new()
        {
            Name = name,
            Icon = IconSet.Get(name),
            purchaseOnly = true,
            Values =
            [
                .. from level in Enumerable.Range(1, ShopLevels)
                select new ParamTalent.LevelValues(new ParamValue(parameter, level * hoursPerLevel * Hour)),
            ],
        };

    // Hired in the managers' popup and the department's own, so the talents window leaves them out.
    static DepartmentManagerTalent NewManager(Trade trade) =>
        new()
        {
            Name = $"manager_{trade.Key}",
            Icon = IconSet.Get($"manager_{trade.Key}"),
            Key = trade.BuildingName,
            ManagerPrefab = Cast.Manager(trade),
            purchaseOnly = true,
            requirement = new($"building {trade.BuildingName}"),
            Values = [new(new(SpecialParamTypes.Income), new(SpecialParamTypes.UpgradeCost, -0.1f))],
        };
}
