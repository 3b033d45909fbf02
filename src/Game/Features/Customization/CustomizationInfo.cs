using Data;
using Game.UI;
using static Data.Users.WorldsInfo.WorldRow;

namespace Game.Buildings.Customization;

/// <summary>Everything the player can restyle on one building and its workers.</summary>
public class CustomizationInfo : Asset
{
    /// <summary>The aspects, in the order the popups list them.</summary>
    [Authored]
    public CustomizationData[] Data = [];

    [Authored]
    public WorkerCustomizationShower? WorkerCustomizationShower;

    /// <summary>What the player must have done before the workers can be restyled.</summary>
    [Authored]
    public Requirement? Requirement;

    /// <summary>The first aspect of a kind, when the building has one.</summary>
    public T? Find<T>()
        where T : CustomizationData => Data.OfType<T>().FirstOrDefault();

    public virtual IconInfo? GetWorkerIcon(BuildingState state, int workerIndex) => null;

    /// <summary>Puts the stored choices on the building, which also undoes any preview.</summary>
    public virtual void ShowCustomization(BuildingState state, BuildingObject buildingObject, Building building)
    {
        foreach (var data in Data)
            data.ShowChoices(state, buildingObject, building);
    }
}
