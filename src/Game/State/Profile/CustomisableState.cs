/*
 * Keeps the chosen looks as a map from key to choice, saved as the single text customizationData.
 * SetCustomization raises OnChanged even if the choice is the same, whereas loading through
 * customizationData replaces the whole map silently.
 */
using Default;
using Korvane.Helpers.Events;
using Korvane.Helpers.Reactive;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>The saved state of something whose looks the player chooses.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class CustomisableState<T> : IReactive
    where T : CustomisableState<T>
{
    Dictionary<string, string> customizationInfo = [];

    public VemtoEventConcrete<T> OnChanged { get; } = new();

    [JsonProperty]
    public string customizationData
    {
        get => Utils.SerializeDictionary(customizationInfo, key => key, choice => choice);
        set => customizationInfo = Utils.DeserializeDictionary(value, key => key, choice => choice) ?? [];
    }

    SignalBase IReactive.OnChanged => OnChanged;

    public string? GetCustomization(string key) => customizationInfo.GetValueOrDefault(key);

    public void SetCustomization(string key, string value)
    {
        customizationInfo[key] = value;
        RaiseChanged();
    }

    /// <summary>
    /// The cast holds only if a subclass names itself as T; naming a sibling compiles but throws
    /// here.
    /// </summary>
    protected void RaiseChanged() => OnChanged.Invoke((T)this);
}
