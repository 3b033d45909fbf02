using Game;

namespace Data.Talents;

/// <summary>Something a talent keeps running in the scene. The bonus manager holds one per talent.</summary>
public abstract class TalentBehaviour : Component
{
    public abstract void Init(BonusManager bonusManager, BaseTalent talent, int level);

    public abstract void Remove();

    public abstract void Kill();
}
