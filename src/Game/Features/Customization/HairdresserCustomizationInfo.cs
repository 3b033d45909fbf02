/*
 * Builds a worker's icon by adding up the icons of the hair model and hair colour rows in use, in
 * the order the building lists its data.
 */
using Game.UI;
using static Data.Users.WorldsInfo.WorldRow;

namespace Game.Buildings.Customization;

/// <summary>A building whose workers are pictured by their hair model, tinted with their hair colour.</summary>
public sealed class HairdresserCustomizationInfo : CustomizationInfo
{
    public override IconInfo? GetWorkerIcon(BuildingState state, int workerIndex)
    {
        IconInfo? icon = null;
        foreach (var data in Data.OfType<WorkerCustomizationData>())
        {
            if (data is not (WorkerHairModelData or WorkerHairColorData))
                continue;
            // Without a row in use this data adds no layer; if none adds one, the result is null.
            if (data.RowInUse(state, data.GetDataKey(workerIndex)) is not { } index)
                continue;

            var layer = data.Rows[index].GetIconInfo();
            icon = icon is null ? layer : icon + layer;
        }
        return icon;
    }
}
