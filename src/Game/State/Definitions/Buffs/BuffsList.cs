/*
 * Looks buffs up by name regardless of case, giving null for an unknown one, and is ready once
 * Init has run, even when empty.
 */
namespace Data.Buffs;

/// <summary>Every buff.</summary>
public sealed class BuffsList : LocalDataItem
{
    [Authored]
    public BaseBuff[] Items = [];

    bool initialized;

    public override bool IsReady => initialized;

    public BaseBuff? Get(string name) => Items.FindByName(name, StringComparison.OrdinalIgnoreCase);

    public override void Init()
    {
        if (Items.Length == 0)
            Log.Warning("Buffs list is empty");
        initialized = true;
    }
}
