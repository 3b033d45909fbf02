using Game.Buildings;
using Game.Buildings.Customization;

namespace Game.Customers;

/// <summary>A stationary manager whose workers, hired or yet to be, all wear an effect.</summary>
public sealed class StationaryDepartmentManagerFxWorkers : StationaryDepartmentManager
{
    [Authored]
    internal List<EffectData> effects = [];

    public override void Init(BuildingObject buildingObject)
    {
        base.Init(buildingObject);
        foreach (var worker in buildingObject.Workers)
        foreach (var entry in effects)
        foreach (var point in worker.HumanoidVisualObject?.GetEffectPoints(entry.partType) ?? [])
            entry.effect.Clone(point).Transform.PlaceAt(point.Position, Vector3.Zero);
    }

    /// <summary>A template that is copied onto every effect point of one type.</summary>
    public sealed class EffectData
    {
        [Authored]
        internal HumanoidPartType partType;

        [Authored]
        internal SceneObject effect = null!;
    }
}
