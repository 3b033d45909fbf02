/*
 * Holds the slots that one distributor loads and saves, keyed by unified slot name. The
 * constructor asks for each unique slot type once, so those types must be registered with the
 * factory before a state is built; named slots appear when Get or Deserialize first needs them.
 * Both go through FindOrCreate, so a key keeps its slot object until Reset replaces it.
 */
using System.Collections;

namespace Korvane.Persistence;

/// <summary>One distributor's set of slots, by key. Every unique slot exists from the start.</summary>
public sealed class State : IEnumerable<KeyValuePair<string, Slot>>
{
    readonly ISlotsFactory slotsFactory;
    readonly ISlotSerializer slotSerializer;
    readonly Dictionary<string, Slot> slots = [];

    public State(ISlotsFactory slotsFactory, ISlotSerializer slotSerializer, Distributor source)
    {
        this.slotsFactory = slotsFactory;
        this.slotSerializer = slotSerializer;
        Source = source;
        foreach (var slotType in slotsFactory.UniqueSlotTypes)
            Get(slotType);
    }

    public DateTime ChangeTime { get; set; } = Clock.Now;
    public Distributor Source { get; }
    /// <summary>
    /// The oldest version present, capped by the factory's: slots at 3 and 1 with a factory at 2
    /// give 1. Appending the factory's version also keeps Min from throwing when there are no
    /// slots.
    /// </summary>
    public int Version => slots.Values.Select(slot => slot.Version).Append(slotsFactory.Version).Min();

    public TSlot? Get<TSlot>(string? name = null)
        where TSlot : Slot => Get(typeof(TSlot), name) as TSlot;

    public Slot? Get(Type slotType, string? name = null)
    {
        var key = NameUtility.UnifySlot(slotType, name);
        var slot = FindOrCreate(key, slotType.Name, name);
        if (slot is null)
            Log.Error($"Slot ({slotType.FullName}){key} cannot be created");
        return slot;
    }

    public void Deserialize(string slotTypeName, string slotName, Stream slotData, bool throwOnError)
    {
        // The slot name serves as the key and, on a miss, as the name to create under. A nonblank
        // name that misses is looked up only among the named creators.
        if (FindOrCreate(slotName, slotTypeName, slotName) is { } slot)
        {
            slotSerializer.Deserialize(slotData, slot, throwOnError);
            return;
        }

        var message = $"Slot ({slotTypeName}){slotName} cannot be deserialized";
        if (throwOnError)
            throw new InvalidDataException(message);
        Log.Error(message);
    }

    /// <summary>Writes a slot in the preferred form; false when what was written is incomplete.</summary>
    public bool Serialize(Slot source, Stream destination) => slotSerializer.Serialize(source, destination);

    public void Reset(DataPriority priority)
    {
        // The loop walks a copy, so the dictionary can change while slots are being reset.
        foreach (var (key, slot) in slots.ToArray())
        {
            if (slot is IResettable resettable)
            {
                resettable.Reset(priority);
            }
            else if (slotsFactory.Create(slot.GetType()) is { } fresh)
            {
                // The replacement is a new object, so a reference taken before the reset still
                // points to the old slot. Setting all the dirty bits marks it unsaved for each
                // distributor.
                fresh.SetDirty();
                slots[key] = fresh;
            }
        }
    }

    public void SetDirtyNonInitial(int bitIndex)
    {
        foreach (var slot in slots.Values.Where(slot => !slot.IsInitial))
            slot.SetDirty(bitIndex);
    }

    public IEnumerator<KeyValuePair<string, Slot>> GetEnumerator() => slots.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Slot? FindOrCreate(string key, string slotTypeName, string? name)
    {
        // A failed creation is not stored, so the next request for the key tries again.
        if (!slots.TryGetValue(key, out var slot) && (slot = slotsFactory.Create(slotTypeName, name)) is not null)
            slots.Add(key, slot);
        return slot;
    }
}
