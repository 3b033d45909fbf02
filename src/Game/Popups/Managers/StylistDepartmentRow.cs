/*
 * Draws a department as pooled seats: first the working ones with their workers' icons, then empty
 * ones up to the given maximum. A click on a working seat hands the caller the building row and
 * the seat's index, or does nothing if the department has no customisation.
 */
using Data.World;
using Game.Buildings;
using Korvane.Localization;
using Korvane.Windows.Tools;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.Managers;

/// <summary>The seats of one department, working and empty. It holds at least one <see cref="StylistWorkerRow"/>.</summary>
public sealed class StylistDepartmentRow : Component
{
    [Authored]
    internal Label nameText = null!;

    RowPool<StylistWorkerRow> Seats => field ??= new(this);

    /// <param name="row">None for a department that is not owned.</param>
    public void Show(
        BuildingInfo info,
        BuildingRow? row,
        int maxWorkersQuantity,
        Action<BuildingRow, int> onWorkerClick
    )
    {
        nameText.Text = Localizator.Get(info.Name + "_workers");
        var working = 0;
        if (row?.Building is Department department)
        {
            working = department.ProduceCapacity;
            foreach (var seat in Enumerable.Range(0, working))
                Seats[seat]
                    .Show(
                        department.GetWorkerIcon(seat),
                        info.Customization is null ? null : () => onWorkerClick(row, seat)
                    );
        }
        // Hide draws an empty seat here rather than removing it. With 2 working of 4, seats 0 and
        // 1 are filled, and 2 and 3 are empty.
        for (var seat = working; seat < maxWorkersQuantity; seat++)
            Seats[seat].Hide((info as DepartmentInfo)?.EmptyWorkerIcon);
        // The larger number wins, so a capacity above the maximum hides no working seat.
        Seats.HideFrom(Math.Max(working, maxWorkersQuantity));
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
