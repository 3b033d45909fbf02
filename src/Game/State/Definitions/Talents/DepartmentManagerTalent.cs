using Game.Customers;

namespace Data.Talents;

/// <summary>A department's manager, whom the department shows once the talent is owned.</summary>
public sealed class DepartmentManagerTalent : SpecialParamTalent
{
    [Authored]
    public DepartmentManager ManagerPrefab = null!;
}
