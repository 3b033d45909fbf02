namespace Korvane.Persistence;

/// <summary>Makes slots by type name: a unique slot exists once per state, a named one once per name.</summary>
public interface ISlotsFactory
{
    int Version { get; }
    IEnumerable<Type> UniqueSlotTypes { get; }
    IEnumerable<Type> NamedSlotTypes { get; }

    void Register<TSlot>(Func<TSlot> creator)
        where TSlot : Slot;

    void Register<TSlot>(Func<string, TSlot> creator)
        where TSlot : Slot;

    /// <summary>The unique slot of the type when the name is blank, else a named one; null when not registered.</summary>
    Slot? Create(string slotTypeName, string? name);
}
