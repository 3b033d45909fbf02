using Game;

namespace Data.Buffs;

/// <summary>A buff that adds to the salon-wide bonus parameters while it runs.</summary>
public sealed class ParamBuff : BaseBuff
{
    /// <summary>Whether the HUD's timers panel counts it down.</summary>
    [Authored]
    public bool ShowDefaultTimer = true;

    [Authored]
    public BonusManager.ParamValue[] Values = [];

    public override void Add(BonusManager manager)
    {
        manager.AddParams(Values);
        manager.AddBehaviour(Stage.Create($"Buff_{Name}").Add<ParamBuffBehaviour>(), this, ShowDefaultTimer);
    }

    public override void Remove(BonusManager manager)
    {
        foreach (var value in Values)
            manager.AddParams(-value);
    }
}
