namespace Game.Buildings;

/// <summary>The billboard's place in the scene.</summary>
public sealed class AdvertisementObject : BuildingObject
{
    /// <summary>Shown while the next level is affordable.</summary>
    [Authored]
    internal SceneObject? availableBillboardUpgrade;

    public SceneObject? BillboardLight => availableBillboardUpgrade;
}
