using Data.World;

namespace Game.Buildings;

/// <summary>The billboard. Its interval is the time between two cars that turn in.</summary>
public sealed class Advertisement : OutdoorBuilding
{
    public AdvertisementObject? AdvertisementObject => Object as AdvertisementObject;

    protected override SceneObject? UpgradeLight => AdvertisementObject?.BillboardLight;

    protected override void RefreshStage()
    {
        var level = GetUpgradeLevel(MainLine);
        Stage = BuildingInfo is DepartmentInfo { ProductsSet: { } campaigns } ? campaigns.GetIndex(level) : level;
    }
}
