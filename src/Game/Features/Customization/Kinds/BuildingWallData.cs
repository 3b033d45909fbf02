/*
 * Puts the chosen row's wall prefab on the building's points of one part type; an index that
 * HasRow rejects changes nothing.
 */
namespace Game.Buildings.Customization;

/// <summary>The walls a building can have.</summary>
public sealed class BuildingWallData : BuildingCustomizationData
{
    [Authored]
    internal BuildingWallRow[] rows = [];

    public override BuildingWallRow[] Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (HasRow(index))
            buildingObject.SetPart(partType, rows[index].PartPrefab);
    }
}
