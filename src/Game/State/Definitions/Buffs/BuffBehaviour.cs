using Game;
using Game.UI;

namespace Data.Buffs;

/// <summary>Times a running buff. The bonus manager holds one per buff.</summary>
public abstract class BuffBehaviour : Component
{
    public abstract void Init(
        BonusManager bonusManager,
        TimersPanel? timersPanel,
        BaseBuff buff,
        double expires,
        bool showDefaultTimer
    );

    public abstract void Remove();

    public abstract void Kill();
}
