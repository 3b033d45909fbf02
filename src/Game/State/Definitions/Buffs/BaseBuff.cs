using Game;

namespace Data.Buffs;

/// <summary>A bonus that lasts for a while. Its name keys the saved expiry.</summary>
public abstract class BaseBuff : Asset
{
    [Authored]
    public Sprite? Icon;

    [Authored]
    public float TimeSeconds;

    public abstract void Add(BonusManager manager);

    public abstract void Remove(BonusManager manager);
}
