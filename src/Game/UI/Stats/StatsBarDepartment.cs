namespace Game.UI;

/// <summary>The load of the fullest department that can still be enlarged.</summary>
public sealed class StatsBarDepartment : StatsBar
{
    [Authored]
    internal Label nameField = null!;

    protected override float GetValue()
    {
        nameField.Text = Captions.Upper("stats_bar_department");
        return Buildings
            .Departments.Where(department => !department.CarryingCapacityIsMaxUpgraded)
            .Select(department => Share(department.Queue, department.QueueCapacity))
            .DefaultIfEmpty()
            .Max();
    }
}
