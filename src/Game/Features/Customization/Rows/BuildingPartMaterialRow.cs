using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A material for a part of a building; without one the part is hidden.</summary>
public sealed class BuildingPartMaterialRow : CustomizationRow
{
    [Authored]
    public Sprite? Icon;

    [Authored]
    public Material? Material;

    public override IconInfo GetIconInfo() => new(Icon);
}
