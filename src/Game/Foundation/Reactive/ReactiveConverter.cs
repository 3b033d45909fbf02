/*
 * Writes an observable as its bare inner value, so a ReactiveValue<int> holding 5 becomes 5 in the
 * file. Reading deserializes the inner type, which ReactiveUtility finds, and puts the result into
 * the existing observable, or into a new one for a listed type.
 */
using Newtonsoft.Json;

namespace Korvane.Helpers.Reactive;

/// <summary>Saves an observable value as its inner value, and reads it back without raising events.</summary>
public sealed class ReactiveConverter : JsonConverter
{
    static readonly Type[] CreatableTypes =
    [
        typeof(ReactiveValue<float>),
        typeof(ReactiveValue<int>),
        typeof(ReactiveValue<double>),
        typeof(ReactiveValue<string>),
        typeof(ReactiveValue<bool>),
    ];

    /// <summary>
    /// The second test refuses types such as ReactiveValue&lt;object&gt;, whose value type could
    /// hold the observable itself.
    /// </summary>
    public override bool CanConvert(Type objectType) =>
        ReactiveUtility.GetReactiveValueType(objectType) is { } valueType && !valueType.IsAssignableFrom(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is IReadOnlyReactive reactive)
        {
            serializer.Serialize(writer, reactive.Value, ReactiveUtility.GetReactiveValueType(value.GetType()));
            return;
        }

        Log.Error($"Data loss: {value}");
        writer.WriteNull();
    }

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        var value = serializer.Deserialize(reader, ReactiveUtility.GetReactiveValueType(objectType));
        if ((existingValue as IReadWriteReactive ?? Create(objectType)) is { } reactive)
        {
            // This interface setter assigns the value directly. Filling the existing object also
            // keeps the listeners attached to it.
            reactive.Value = value;
            return reactive;
        }

        Log.Error($"Reading '{value}' as '{objectType}' into '{existingValue}' is not implemented");
        return null;
    }

    static IReadWriteReactive? Create(Type type) =>
        CreatableTypes.Contains(type) ? (IReadWriteReactive?)Activator.CreateInstance(type) : null;
}
