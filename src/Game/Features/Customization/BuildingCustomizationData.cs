using Data.Users;
using static Data.Users.WorldsInfo.WorldRow;

namespace Game.Buildings.Customization;

/// <summary>An aspect of a building's interior.</summary>
public abstract class BuildingCustomizationData : CustomizationData
{
    [Authored]
    internal BuildingPartType partType;

    public BuildingPartType PartType => partType;
    public sealed override TargetType Target => TargetType.Building;

    private protected sealed override StatisticsInfo.ParamType ChangeCounter =>
        StatisticsInfo.ParamType.CustomizedDepartment;

    public string GetDataKey() => Name;

    /// <summary>Puts a row on the building. An index outside the rows changes nothing.</summary>
    public abstract void Show(BuildingObject buildingObject, int index);

    internal sealed override void ShowChoices(BuildingState state, BuildingObject buildingObject, Building building)
    {
        if (RowInUse(state, GetDataKey()) is { } index)
            Show(buildingObject, index);
    }
}
