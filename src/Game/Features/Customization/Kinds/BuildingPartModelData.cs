namespace Game.Buildings.Customization;

/// <summary>The models that can stand on one type of a building's part points.</summary>
public sealed class BuildingPartModelData : BuildingCustomizationData
{
    [Authored]
    internal BuildingPartModelRow[] rows = [];

    public override BuildingPartModelRow[] Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (HasRow(index))
            buildingObject.SetPart(partType, rows[index].PartPrefab);
    }
}
