/*
 * Keeps two registries of slot creators, one for slots that exist once per type and one for slots
 * told apart by name. Registration comes first; Create then picks a registry by whether a name was
 * given, runs the creator and stamps the unified name on the new slot. The type lists read the
 * registries live.
 */
namespace Korvane.Persistence;

/// <summary>The registered slot creators, by unified type name.</summary>
public sealed class SlotsFactory(int version) : ISlotsFactory
{
    readonly Dictionary<string, Creator> uniqueSlotCreators = [];
    readonly Dictionary<string, Creator> namedSlotCreators = [];

    public int Version => version;
    public IEnumerable<Type> UniqueSlotTypes => uniqueSlotCreators.Values.Select(creator => creator.SlotType);
    public IEnumerable<Type> NamedSlotTypes => namedSlotCreators.Values.Select(creator => creator.SlotType);

    /// <summary>
    /// Add throws when this registry already holds the type's unified name. The two registries are
    /// separate, so one type may be registered in both.
    /// </summary>
    public void Register<TSlot>(Func<TSlot> creator)
        where TSlot : Slot =>
        uniqueSlotCreators.Add(NameUtility.UnifyType(typeof(TSlot)), new Creator(typeof(TSlot), _ => creator()));

    public void Register<TSlot>(Func<string, TSlot> creator)
        where TSlot : Slot =>
        namedSlotCreators.Add(NameUtility.UnifyType(typeof(TSlot)), new Creator(typeof(TSlot), creator));

    public Slot? Create(string slotTypeName, string? name)
    {
        var typeName = NameUtility.UnifyType(slotTypeName);
        var (creators, kind) = string.IsNullOrWhiteSpace(name)
            ? (uniqueSlotCreators, "unique")
            : (namedSlotCreators, "named");
        // A null, empty or blank name searches only the unique creators. A miss is logged and
        // returned as null, not thrown.
        if (!creators.TryGetValue(typeName, out var creator))
        {
            Log.Error($"{typeName} is not registered as {kind} {nameof(Slot)} in {GetType().FullName}");
            return null;
        }

        var slotName = NameUtility.UnifySlot(slotTypeName, name);
        var slot = creator.Create(slotName);
        slot.Name = slotName;
        return slot;
    }

    sealed record Creator(Type SlotType, Func<string, Slot> Create);
}
