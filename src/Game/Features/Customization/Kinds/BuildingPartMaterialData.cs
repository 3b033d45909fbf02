namespace Game.Buildings.Customization;

/// <summary>The materials that one type of a building's part points can be given.</summary>
public sealed class BuildingPartMaterialData : BuildingCustomizationData
{
    [Authored]
    internal BuildingPartMaterialRow[] rows = [];

    public override BuildingPartMaterialRow[] Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (HasRow(index))
            buildingObject.SetPartMaterial(partType, rows[index].Material, controlActivity: true);
    }
}
