/*
 * Builds a flat map of property names to values from a UserInfo, in three passes that fill the
 * same dictionary: the player, the salon and the progress. The salon pass sees only the current
 * world's buildings and sorts them by words in their names. Values are boxed as they are, so a
 * changed cast or operand type also changes the number type that is sent.
 */
using Default;
using Game.Buildings.Customization;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;
using static Data.Users.WorldsInfo.WorldRow;

namespace Data.Users;

/// <summary>Describes a player to the analytics services. The names and number types are the dashboards'.</summary>
static class PlayerProperties
{
    const string Department = "department";
    const string Cashier = "cashier";
    const string Parking = "parking";
    const string Advertisement = "advertisement";
    const float SecondsPerMinute = 60;

    /// <summary>
    /// The order decides ties: a building counts under the first word its name contains, so one
    /// with both "department" and "parking" is a department. The match is case-sensitive.
    /// </summary>
    static readonly string[] Kinds = [Department, Cashier, Parking, Advertisement];

    public static Dictionary<string, object> Of(UserInfo user)
    {
        var properties = new Dictionary<string, object>();
        AddPlayer(properties, user);
        AddSalon(properties, user.Worlds.CurrentWorldState.Buildings);
        AddProgress(properties, user);
        return properties;
    }

    static void AddPlayer(Dictionary<string, object> properties, UserInfo user)
    {
        var statistics = user.Statistics;
        properties["player_money_soft"] = Utils.ToPowOf10(user.Wallet[MoneyType.Soft]);
        properties["player_money_hard"] = (int)user.Wallet[MoneyType.Hard];
        properties["player_money_hard_spend"] = statistics.Get(ParamType.HardMoneySpend);
        properties["player_nps"] = Utils.ToPowOf10(statistics.IPS);
        // The cast drops the part day: 172,000 seconds since PlayStarts are 1.99 days and are sent
        // as 1.
        properties["player_playing_days"] = (int)(
            (SyncTime.SyncedTime - statistics.PlayStarts) / TimeSpan.SecondsPerDay
        );
        properties["player_sessions_count"] = statistics.Get(ParamType.Session);
        properties["player_city"] = user.Worlds.AllWorldsState.Length;
        properties["player_lifetime"] = statistics.PlayedTime / SecondsPerMinute;
    }

    static void AddSalon(Dictionary<string, object> properties, BuildingState[] buildings)
    {
        // Buildings that match no kind are grouped under null and enter none of the figures below.
        // A kind without buildings yields an empty group, so its sums are 0.
        var byKind = buildings.ToLookup(state => Kinds.FirstOrDefault(kind => state.Name.Contains(kind)));
        // Each department adds a property of its own, named after the building, so the set of
        // properties varies with the salon. The value is the first upgrade line, or 0 if there is
        // none.
        foreach (var department in byKind[Department])
            properties["m_upgrades_" + department.Name] = department.Upgrades.ElementAtOrDefault(0);

        properties["player_departments"] = byKind[Department].Count();
        properties["player_parking_space"] = (int)(byKind[Parking].LastOrDefault()?.Income.Value ?? 0);
        // Only the last advertisement building counts, as with parking above, while cashiers are
        // added up. Summing at most one element gives 0 when there is none.
        properties["player_advertisement_flow"] = byKind[Advertisement].TakeLast(1).Sum(CustomersPerMinute);
        properties["player_cashiers_flow"] = byKind[Cashier].Sum(CustomersPerMinute);
        // Totals the upgrades of all four kinds, so it equals the sum of the parking,
        // advertisement, services and cashiers figures.
        properties["m_upgrades"] = Kinds.Sum(Levels);
        properties["m_upgrades_parking"] = Levels(Parking);
        properties["m_upgrades_advertisement"] = Levels(Advertisement);
        properties["m_upgrades_services"] = Levels(Department);
        properties["m_upgrades_service_speed"] = byKind[Department].Sum(state => state.Upgrades.ElementAtOrDefault(1));
        properties["m_upgrades_cashiers"] = Levels(Cashier);

        int Levels(string kind) => byKind[kind].Sum(state => state.Upgrades.Sum());
    }

    static void AddProgress(Dictionary<string, object> properties, UserInfo user)
    {
        var statistics = user.Statistics;
        var prestige = (int)user.Wallet[MoneyType.Prestige];
        properties["m_epicupgrades_bought"] = statistics.Get(ParamType.HardUpgradesBought);
        properties["m_epicmanagers_bought"] = statistics.Get(ParamType.DepartmentsManagersBought);
        // Completed quests still counted in RewardQueue are left out: 7 completed with 2 queued
        // gives 5.
        properties["m_quests_completed"] = user.Quests.CompletedQuestsCount - user.Quests.RewardQueue;
        properties["m_quests_clicked"] = statistics.Get(ParamType.QuestNavigationClicked);
        properties["m_cash_collected"] = statistics.Get(ParamType.DriveInUsed);
        properties["player_prestige"] = prestige;
        properties["player_shooting_range_level"] = DataController.Get<PrestigeList>().GetLevel(prestige);
        properties["m_customization_soft_interior"] = statistics.Get(ParamType.InteriorCustomizationBoughtSoft);
        properties["m_customization_paid_interior"] = statistics.Get(ParamType.InteriorCustomizationBoughtHard);
        properties["m_customization_paid"] = statistics.Get(ParamType.CustomizationBought);
        properties["m_customization_paid_amount"] = statistics.Get(ParamType.CustomizationSpendCrystals);
    }

    /// <summary>
    /// Turns seconds per customer into customers per minute: an interval of 4 gives 15.
    /// </summary>
    static float CustomersPerMinute(BuildingState state) => SecondsPerMinute / state.Interval;
}
