using Data.Users;
using Game.Buildings.Workers;
using static Data.Users.WorldsInfo.WorldRow;

namespace Game.Buildings.Customization;

/// <summary>An aspect that each worker of a building has a choice of their own for.</summary>
public abstract class WorkerCustomizationData : CustomizationData
{
    /// <summary>In a department, the row follows the product on offer and not the player's choice.</summary>
    [Authored]
    internal bool autoSetByProduct;

    public bool AutoSetByProduct => autoSetByProduct;
    public sealed override TargetType Target => TargetType.Worker;

    private protected override StatisticsInfo.ParamType ChangeCounter => StatisticsInfo.ParamType.CustomizedWorker;

    public string GetDataKey(int workerIndex) => $"{Name}_worker_{workerIndex}";

    /// <summary>Puts a row on the worker. An index outside the rows changes nothing.</summary>
    public abstract void Show(Worker worker, int index);

    internal sealed override void ShowChoices(BuildingState state, BuildingObject buildingObject, Building building)
    {
        int? automaticRow = autoSetByProduct && building is Department ? RowForProduct(building.Stage) : null;
        for (var i = 0; i < buildingObject.Workers.Length; i++)
        {
            if ((automaticRow ?? RowInUse(state, GetDataKey(i))) is { } index)
                Show(buildingObject.Workers[i], index);
        }
    }

    internal int RowForProduct(int stage)
    {
        var reached = Rows.TakeWhile(row => row is not ProductCustomizationRow bound || bound.RequireProduct <= stage);
        return Math.Max(0, reached.Count() - 1);
    }
}
