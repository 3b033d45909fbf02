/*
 * Color serves twice: as the swatch's own icon and as the tint WorkerHairField hands to the hair
 * list.
 */
using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A worker's hair colour.</summary>
public sealed class HairColorRow : CustomizationRow
{
    [Authored]
    public Colour Color;

    [Authored]
    public Material? Material;

    public override IconInfo GetIconInfo() => new(Color);
}
