using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A hairstyle that a worker gives customers.</summary>
public sealed class ServiceHairRow : ProductCustomizationRow
{
    [Authored]
    public Sprite? Icon;

    [Authored]
    public SceneObject? HairPrefab;

    public override IconInfo GetIconInfo() => new(Icon);
}
