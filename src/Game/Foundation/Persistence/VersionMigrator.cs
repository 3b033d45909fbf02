/*
 * Migrate first changes the state as a whole, then each slot whose version equals FromVersion,
 * marking it dirty and stamping it with ToVersion. Slots at other versions skip the slot hook.
 */
namespace Korvane.Persistence;

/// <summary>Brings the slots of one data version to the next.</summary>
public abstract class VersionMigrator
{
    public abstract int FromVersion { get; }
    public virtual int ToVersion => FromVersion + 1;

    public void Migrate(State state)
    {
        Modify(state);
        foreach (var (_, slot) in state.Where(entry => entry.Value.Version == FromVersion))
        {
            Modify(slot);
            slot.SetDirty();
            slot.Version = ToVersion;
        }
    }

    protected virtual void Modify(State state) { }

    protected virtual void Modify(Slot slot) { }
}
