/*
 * Keeps one flag per customisation row, loaded from the stored settings on construction and
 * written back as JSON by MarkSeen. CountNew builds on IsSeen to tell how many available rows are
 * still unseen. Rows without a flag count as seen.
 */
using Default;
using Game.Buildings.Customization;
using Newtonsoft.Json;

namespace Game.Buildings;

/// <summary>Which customisation rows of a building the player has looked at. The device remembers them.</summary>
sealed class SeenRows
{
    /// <summary>
    /// Holds only aspects with CheckingSelected set.
    /// </summary>
    readonly Dictionary<CustomizationData, bool[]> flags = [];
    readonly WorldController.CheckRequirementDelegate checkRequirement;

    public SeenRows(
        CustomizationData[] aspects,
        WorldController.CheckRequirementDelegate checkRequirement,
        bool startAfresh
    )
    {
        this.checkRequirement = checkRequirement;
        foreach (var data in aspects)
        {
            // Must come before Load, or the old flags would be read back.
            if (startAfresh)
                StoredSettings.Delete(KeyOf(data));
            if (data.CheckingSelected)
                flags[data] = Utils.CopyArray(Load(data), data.Rows.Length);
        }
    }

    public bool IsSeen(CustomizationData data, int row) =>
        row < data.SkipCheckingRows || FlagsHolding(data, row) is not { } seen || seen[row];

    public void MarkSeen(CustomizationData data, int row)
    {
        if (FlagsHolding(data, row) is not { } seen)
            return;
        seen[row] = true;
        // Writes the aspect's whole array, not just this row.
        StoredSettings.SetString(KeyOf(data), JsonConvert.SerializeObject(seen));
    }

    /// <summary>
    /// Of 5 rows with SkipCheckingRows 1, row 1 seen and row 4's requirement unmet, rows 2 and 3
    /// count, giving 2.
    /// </summary>
    public int CountNew(CustomizationData data) =>
        data is WorkerCustomizationData { AutoSetByProduct: true }
            ? 0
            : data.Rows.Where((row, index) => !IsSeen(data, index) && checkRequirement(row.Requirement)).Count();

    static string KeyOf(CustomizationData data) => $"{data.Name}_checkedData";

    static bool[]? Load(CustomizationData data)
    {
        try
        {
            return JsonConvert.DeserializeObject<bool[]>(StoredSettings.GetString(KeyOf(data)));
        }
        catch (JsonException)
        {
            // Malformed JSON is treated as having no saved flags.
            return null;
        }
    }

    bool[]? FlagsHolding(CustomizationData data, int row) =>
        flags.TryGetValue(data, out var seen) && row >= 0 && row < seen.Length ? seen : null;
}
