using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A model for a part of a building; without one the part is left bare.</summary>
public class BuildingPartModelRow : CustomizationRow
{
    [Authored]
    public Sprite? Icon;

    [Authored]
    public SceneObject? PartPrefab;

    public override IconInfo GetIconInfo() => new(Icon);
}
