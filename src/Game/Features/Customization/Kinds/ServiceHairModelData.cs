using Data.Users;
using Game.Buildings.Workers;

namespace Game.Buildings.Customization;

/// <summary>The hairstyles a worker gives customers. The choice is stored and listed, and changes no model.</summary>
public sealed class ServiceHairModelData : WorkerCustomizationData
{
    [Authored]
    internal HumanoidPartType partType;

    [Authored]
    internal ServiceHairRow[] rows = [];

    public HumanoidPartType PartType => partType;
    public override ServiceHairRow[] Rows => rows;

    private protected override StatisticsInfo.ParamType ChangeCounter => StatisticsInfo.ParamType.CustomizedClient;

    public override void Show(Worker worker, int index) { }
}
