using Korvane.Helpers.Utils;

namespace Data.World;

/// <summary>Every building of the game. Its sheet overwrites their prices, incomes and upgrade lines.</summary>
public sealed class BuildingsList : SimpleTSVRemoteData, IDataItem
{
    [Authored]
    internal BuildingInfo[] buildings = [];

    public BuildingInfo[] AllBuildings => buildings;

    public BuildingInfo? this[string? buildingName] => buildings.FindByName(buildingName);

    protected override void OnData(string[][] table)
    {
        if (table.Length == 0)
            Engine.Log.Warning("BuildingsInfo table is empty");
        else
            new BuildingsSheet(table).ApplyTo(buildings);
    }
}
