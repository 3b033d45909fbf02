/*
 * Adds authored data to BuildingInfo and no behaviour: ManagerTalent and the two empty-slot icons
 * may be null and need a check, while ProductsSet and DefaultWorkerIcon are declared as always
 * present.
 */
using Data.Talents;
using Game.Buildings;
using Game.UI;

namespace Data.World;

/// <summary>A building that serves customers with a range of products.</summary>
public sealed class DepartmentInfo : BuildingInfo
{
    [Authored]
    public ProductsSet ProductsSet = null!;

    [Authored]
    public IconInfo DefaultWorkerIcon = null!;

    [Authored]
    public Sprite? EmptyProductIcon;

    [Authored]
    public Colour EmptyProductIconColor = Colour.White;

    [Authored]
    public DepartmentManagerTalent? ManagerTalent;

    [Authored]
    public Sprite? EmptyWorkerIcon;
}
