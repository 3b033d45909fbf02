using System.Reflection;
using System.Runtime.Serialization;
using Korvane.Helpers.Reactive;
using Newtonsoft.Json;

namespace Korvane.Persistence;

/// <summary>A saved record: its members marked <see cref="JsonPropertyAttribute"/> go to a file of its own.</summary>
/// <remarks>
/// Every slot type needs a parameterless constructor: a file is tried on a scratch slot before it fills the real one.
/// </remarks>
[DataContract]
public abstract class Slot
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Bit i is set while distributor i has not yet written the latest change.
    byte dirtyBits;

    protected Slot() => ReactiveUtility.ListenAllReactiveFields(this, SetDirty, listen: true);

    [JsonProperty("#")]
    public int Version { get; set; }

    public string Name { get; set; } = "";

    public virtual bool IsInitial => false;

    public virtual bool IsFutureOf(Slot past) => true;

    public void SetDirty() => dirtyBits = byte.MaxValue;

    public void SetDirty(int bitIndex) => dirtyBits |= Bit(bitIndex);

    public void UnsetDirty(int bitIndex) => dirtyBits &= (byte)~Bit(bitIndex);

    public bool IsDirty(int bitIndex) => (dirtyBits & Bit(bitIndex)) != 0;

    public override string ToString()
    {
        var saved = GetType()
            .GetFields(InstanceFields)
            .Where(field => field.IsDefined(typeof(JsonPropertyAttribute)))
            .Select(field => $"{field.Name}={field.GetValue(this)}");
        return $"{GetType().Name}:{Name}={{{string.Join(';', saved)}}}";
    }

    static byte Bit(int index) => (byte)(1 << index);

    // Reading may have put new observable values into the fields.
    [OnDeserialized]
    void Reinit(StreamingContext context)
    {
        ReactiveUtility.ListenAllReactiveFields(this, SetDirty, listen: false);
        ReactiveUtility.ListenAllReactiveFields(this, SetDirty, listen: true);
    }
}
