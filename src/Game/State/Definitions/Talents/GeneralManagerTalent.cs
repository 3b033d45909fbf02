using Game;
using Game.Customers;

namespace Data.Talents;

/// <summary>A talent that also puts the general manager in the salon.</summary>
public sealed class GeneralManagerTalent : ParamTalent
{
    [Authored]
    internal GeneralManager managerPrefab = null!;

    public override void Add(BonusManager manager, int level)
    {
        base.Add(manager, level);
        if (Stage.Find<GeneralManager>(includeInactive: true) is null)
            managerPrefab.Clone();
    }
}
