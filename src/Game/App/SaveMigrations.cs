/*
 * Runs three corrections on one user's profile and pays out what two of them find owing.
 * CountManagers only raises a statistic, while RefundRetiredTalents and RecalculatePrestige add to
 * a shared total per currency, which Migrate puts in the wallet and Run then reports in a popup.
 * Each step leaves the profile in a state it recognises, so a new instance at the next world start
 * finds nothing more to do.
 */
using Data;
using Data.Users;
using Data.World;
using Game.Buildings.Customization;
using Game.Popups.RewardGainPopup;
using Korvane.Localization;
using Korvane.Windows;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>Brings a profile saved by an earlier version up to date, and makes good what the player would lose.</summary>
sealed class SaveMigrations(UserInfo user)
{
    const string PrestigeRecalculatedKey = "customization_prestige_recalculation";
    const string HairDepartment = "department_1";

    readonly BuildingInfo[] buildings = DataController.Get<BuildingsList>().AllBuildings;
    /// <summary>
    /// Summed by Compensate and not emptied after payment, so an instance serves for one run; a
    /// second Migrate on it would pay the same total again.
    /// </summary>
    readonly OrderedDictionary<MoneyType, double> compensation = [];

    public void Run()
    {
        if (Migrate() is not { Length: > 0 } paid)
            return;

        WindowsController
            .Get<RewardGainPopup>()
            .Show(
                paid,
                Localizator.Get("compensation"),
                Localizator.Get("compensation_descr"),
                Localizator.Get("compensation_reward")
            );
    }

    /// <summary>Returns the compensation, which is in the wallet by then.</summary>
    public Price[] Migrate()
    {
        // Managers are counted while their talents are still owned; the refund below removes
        // retired talents, which could no longer be counted.
        CountManagers();
        RefundRetiredTalents();
        RecalculatePrestige();

        Price[] paid = [.. compensation.Select(entry => new Price(entry.Key, entry.Value))];
        user.Wallet.Add(paid);
        return paid;
    }

    void CountManagers()
    {
        var owned = buildings.Count(building =>
            building is DepartmentInfo { ManagerTalent: { } talent } && user.Bonuses.GetTalent(talent.Name) > 0
        );
        // With 4 managers owned and 3 counted this adds 1. A counter already at or above the owned
        // number is left alone.
        var uncounted = owned - user.Statistics.Get(ParamType.DepartmentsManagersBought);
        if (uncounted > 0)
            user.Statistics.Add(ParamType.DepartmentsManagersBought, uncounted);
    }

    void RefundRetiredTalents()
    {
        // Owning level 5 of a talent with 3 prices refunds levels 3, 2 and 1. Removing the talent
        // afterwards keeps the next run from refunding it again.
        foreach (var (talent, ownedLevel) in user.Bonuses.AllTalents)
        {
            if (!talent.Old || ownedLevel <= 0)
                continue;

            // Levels past the priced ones were granted, and their price only stands for "not for sale".
            for (var level = Math.Min(ownedLevel, talent.prices.Length); level > 0; level--)
                Compensate(talent.GetPrice(level));
            user.Bonuses.RemoveTalent(talent);
        }
    }

    void RecalculatePrestige()
    {
        if (user.Keys.KeyCount(PrestigeRecalculatedKey) > 0)
            return;

        // The boot adds a session before the world loads, so a first launch reads 1 here: it is
        // owed nothing, but still gets the key below.
        if (user.Statistics.Get(ParamType.Session) > 1)
        {
            foreach (var row in buildings.SelectMany(RowsThatPayPrestige))
            {
                if (row.HasReward && row.IsPaid && row.Requirement.Check(user))
                    Compensate(row.BuyingReward.Currency);
            }
        }
        user.Keys.AddKey(PrestigeRecalculatedKey);
    }

    // The other departments repeat the hair department's worker rows, which pay only once.
    static IEnumerable<CustomizationRow> RowsThatPayPrestige(BuildingInfo building) =>
        (building.Customization?.Data ?? [])
            .Where(data =>
                data.Target != CustomizationData.TargetType.Worker
                || building is not DepartmentInfo
                || building.Name == HairDepartment
            )
            .SelectMany(data => data.Rows);

    void Compensate(Price price) => compensation[price.Type] = compensation.GetValueOrDefault(price.Type) + price.Value;
}
