namespace Game.Customers;

/// <summary>A walking manager who always does the same thing at their post.</summary>
public sealed class SimpleDepartmentManagerWithCustomAnimation : SimpleDepartmentManager
{
    [Authored]
    internal string customAnimationName = "";

    public override string GetAnimationName(Transform targetPoint) =>
        targetPoint == BuildingObject.ManagerPoint ? customAnimationName : base.GetAnimationName(targetPoint);
}
