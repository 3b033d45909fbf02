/*
 * Init stores the building, so it must run before a subclass reads BuildingObject.
 */
using Game.Buildings;

namespace Game.Customers;

/// <summary>The manager of one department.</summary>
public abstract class DepartmentManager : Manager
{
    protected BuildingObject BuildingObject { get; private set; } = null!;

    public virtual void Init(BuildingObject buildingObject) => BuildingObject = buildingObject;
}
