using Game.Buildings.Workers;

namespace Game.Buildings.Customization;

/// <summary>The hair models a worker can wear. Row 0 is the default look.</summary>
public sealed class WorkerHairModelData : WorkerCustomizationData
{
    [Authored]
    internal HumanoidPartType partType;

    [Authored]
    internal WorkerHairRow[] rows = [];

    public HumanoidPartType PartType => partType;
    public override WorkerHairRow[] Rows => rows;

    public override void Show(Worker worker, int index)
    {
        if (HasRow(index))
            worker.HumanoidVisualObject?.SetPart(partType, rows[index].HairPrefab);
    }

    /// <summary>Gives every row the first row's icon background.</summary>
    public void CloneBackground()
    {
        foreach (var row in rows)
            row.Background = rows[0].Background;
    }
}
