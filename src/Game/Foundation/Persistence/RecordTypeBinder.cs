using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Korvane.Persistence;

/// <summary>Lets a "$type" in a slot file name only the game's own records and the types nested in them.</summary>
sealed class RecordTypeBinder : DefaultSerializationBinder
{
    public override Type BindToType(string? assemblyName, string typeName) =>
        typeof(Slot).Assembly.GetTypes().FirstOrDefault(type => type.FullName == typeName && IsRecord(type))
        ?? throw new JsonSerializationException($"{typeName} is not a saved record type");

    static bool IsRecord(Type type) =>
        type.IsSubclassOf(typeof(Slot)) || (type.DeclaringType is { } owner && IsRecord(owner));
}
