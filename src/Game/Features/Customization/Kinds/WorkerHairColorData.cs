using Game.Buildings.Workers;

namespace Game.Buildings.Customization;

/// <summary>The hair colours of a worker. They tint the worker's icons and leave the model as it is.</summary>
public sealed class WorkerHairColorData : WorkerCustomizationData
{
    [Authored]
    internal HairColorRow[] rows = [];

    public override HairColorRow[] Rows => rows;

    public override void Show(Worker worker, int index) { }
}
