/*
 * Fills a strip of interior parts and a carousel of rows from the building's customization data,
 * and puts a clicked row on the building object straight away. Choose sets the building row and
 * the data list that the rest reads; Show calls it and then lets the strip pick the first part,
 * which comes back through ShowType. A click writes the choice into the building's state only when
 * the row's requirement holds. NeedRefresh remembers that an unavailable row was shown, so that
 * the owner knows to call Hide.
 */
using Data.Users;
using Game.Buildings.Customization;
using Game.UI;
using Korvane.Sound;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.BuildingsPopups;

/// <summary>The interior tab: previews a row on the building at once, keeps it when it is owned, and sells it when not.</summary>
public sealed class DepartmentInterior : Component
{
    const string BuyCustomizationSoundName = "11-new-v01";
    const float BaseBurstForce = 0.5f;
    const float BurstForcePerPoint = 0.01f;
    const float MostBurstForce = 0.8f;

    [Authored]
    internal InteriorTypes interiorTypesBar = null!;

    [Authored]
    internal BuildingsCustomization.ItemsList itemsList = null!;

    [Authored]
    internal RatingField ratingField = null!;

    BuildingRow buildingRow = null!;
    WorldController worldController = null!;
    List<BuildingCustomizationData> datas = [];
    BuildingCustomizationData selectedData = null!;

    /// <summary>Raised after an attempt to buy, with whether the wallet could pay.</summary>
    public Signal<bool> OnItemBuying { get; } = new();

    /// <summary>Whether the building may be showing a row that the player does not own.</summary>
    public bool NeedRefresh { get; set; }

    public bool DataExist => datas.Count > 0;

    /// <summary>
    /// Falls back to 0 when the state holds no choice under this key, so an untouched part counts
    /// as wearing its first row.
    /// </summary>
    int StoredIndex =>
        selectedData.TryGetChoice(buildingRow.State, selectedData.GetDataKey(), out var index) ? index : 0;

    public static bool GetCustomizationRowIndex(CustomizationData data, CustomizationRow row, out int index)
    {
        // IndexOf gives -1 for a row of another part. The index is then raised to 0 and the result
        // is false, so test the result before using the index.
        var found = Array.IndexOf(data.Rows, row);
        index = Math.Max(found, 0);
        return found >= 0;
    }

    public void Show(BuildingRow row, WorldController worldController)
    {
        Choose(row, worldController);
        // The strip selects index 0 as soon as it is shown, and ShowType would then index an empty
        // list.
        if (DataExist)
            interiorTypesBar.Show(datas, ShowType);
        NeedRefresh = false;
    }

    /// <summary>Takes the building whose interior the page is about, leaving the page as it is until it is shown.</summary>
    public void Choose(BuildingRow row, WorldController worldController)
    {
        buildingRow = row;
        this.worldController = worldController;
        // A building without customization gets an empty list, which makes DataExist false.
        // Entries of other types are dropped, so type indexes count within this filtered list.
        datas = [.. row.State.BuildingInfo!.Customization?.Data.OfType<BuildingCustomizationData>() ?? []];
    }

    /// <summary>Puts the stored looks back on the building.</summary>
    public void Hide()
    {
        buildingRow.Building.RefreshCustomization();
        NeedRefresh = false;
    }

    public void ShowType(int typeIndex)
    {
        selectedData = datas[typeIndex];
        itemsList.Show(
            selectedData,
            OnCustomizationClick,
            selectedData.Rows.ElementAtOrDefault(StoredIndex),
            CheckAvailable,
            BuyCustomization,
            null,
            null
        );
        ratingField.Hide();
    }

    public bool CheckAvailable(CustomizationRow? row) =>
        row is not null && worldController.CheckRequirement(row.Requirement);

    public void OnCustomizationClick(CustomizationRow row)
    {
        if (!GetCustomizationRowIndex(selectedData, row, out var index))
            return;
        selectedData.Show(buildingRow.Object!, index);
        itemsList.Select(row);

        var available = CheckAvailable(row);
        // Or-ed rather than assigned: after a locked row is previewed in one part, a click on an
        // owned row in another part leaves that preview standing, so the flag must survive until
        // Hide or Show clears it.
        NeedRefresh |= !available;
        if (available && index != StoredIndex)
            selectedData.Choose(
                buildingRow.State,
                selectedData.GetDataKey(),
                index,
                UsersController.CurrentUser.Statistics
            );
        if (!available && row.HasReward)
            ratingField.Show(row.BuyingReward.Currency, row.Collection);
        else
            ratingField.Hide();
    }

    public void BuyCustomization(CustomizationRow row)
    {
        if (!row.IsPaid || CheckAvailable(row))
            return;
        var bought = CustomizationPurchase.TryBuy(
            row,
            StatisticsInfo.ParamType.InteriorCustomizationBoughtHard,
            StatisticsInfo.ParamType.InteriorCustomizationBoughtSoft
        );
        if (bought)
        {
            if (row.HasReward)
                ShowReward(row.BuyingReward.Currency);
            // Runs the click again because availability is asked afresh: once the requirement
            // holds, the row is stored as the choice and the rating field goes away.
            OnCustomizationClick(row);
            SoundManager.Instance.Play(BuyCustomizationSoundName);
        }
        OnItemBuying.Invoke(bought);
    }

    void ShowReward(Price reward)
    {
        // A reward of 10 gives 0.5 + 10 * 0.01 = 0.6, and from 30 upwards the cap of 0.8 applies.
        var force = MathF.Min(BaseBurstForce + (float)reward.Value * BurstForcePerPoint, MostBurstForce);
        var burst = new CoinBurst(reward.Type, (int)reward.Value, force) { Counter = MoneyType.Prestige };
        burst.FromWorld(buildingRow.Object!.Center.Position + Vector3.UnitY, worldController.UIController);
    }
}
