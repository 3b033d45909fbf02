using Data;

namespace Game.Buildings.Customization;

/// <summary>The names of the building part types, the humanoid part types and the collections.</summary>
public sealed class CustomizationTypes : Asset, IDataItem
{
    [Authored]
    internal BuildingPartTypeName[] buildingPartTypes = [];

    [Authored]
    internal HumanoidPartTypeName[] humanoidPartTypes = [];

    [Authored]
    internal CollectionName[] collections = [];

    public BuildingPartTypeName[] AllBuildingPartTypeNames => buildingPartTypes;
    public HumanoidPartTypeName[] AllHumanoidPartTypesNames => humanoidPartTypes;
    public CollectionName[] AllCollectionNames => collections;
    public bool IsReady => true;

    internal static CustomizationTypes Current => DataController.Get<CustomizationTypes>();

    public void Init() { }

    public void FetchData() { }

    /// <summary>Tells apart entries that were copied without being given an id and a name of their own.</summary>
    public void Validate()
    {
        buildingPartTypes.ResolveClashes();
        humanoidPartTypes.ResolveClashes();
        collections.ResolveClashes();
    }
}
