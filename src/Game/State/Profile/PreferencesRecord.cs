using System.Globalization;
using Default;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>A saved key-value store. Each type of value has its own map, so one key may hold several.</summary>
public abstract class PreferencesRecord<TSelf> : StoredInfo<TSelf>
    where TSelf : PreferencesRecord<TSelf>
{
    Dictionary<string, string> strings = [];
    Dictionary<string, int> ints = [];
    Dictionary<string, float> floats = [];
    Dictionary<string, double> doubles = [];
    Dictionary<string, string> others = [];

    [JsonProperty]
    public string StringsData
    {
        get => Pack(strings);
        set => strings = Unpack<string>(value);
    }

    [JsonProperty]
    public string IntsData
    {
        get => Pack(ints);
        set => ints = Unpack<int>(value);
    }

    [JsonProperty]
    public string FloatsData
    {
        get => Pack(floats);
        set => floats = Unpack<float>(value);
    }

    [JsonProperty]
    public string DoublesData
    {
        get => Pack(doubles);
        set => doubles = Unpack<double>(value);
    }

    [JsonProperty]
    public string OthersData
    {
        get => Pack(others);
        set => others = Unpack<string>(value);
    }

    public string GetString(string key, string defaultValue = "") => strings.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => floats.GetValueOrDefault(key, defaultValue);

    public double GetDouble(string key, double defaultValue = 0) => doubles.GetValueOrDefault(key, defaultValue);

    /// <summary>A value stored by <see cref="Set"/>; the default when it is missing or does not read as this type.</summary>
    public T? Get<T>(string key, T defaultValue)
    {
        try
        {
            return others.TryGetValue(key, out var json) ? JsonConvert.DeserializeObject<T>(json) : defaultValue;
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }

    public void SetString(string key, string value) => Store(strings, key, value);

    public void SetInt(string key, int value) => Store(ints, key, value);

    public void SetFloat(string key, float value) => Store(floats, key, value);

    public void SetDouble(string key, double value) => Store(doubles, key, value);

    public void Set<T>(string key, T value) => Store(others, key, JsonConvert.SerializeObject(value));

    /// <summary>Whether the key holds a text or a number. Values stored by <see cref="Set"/> do not count.</summary>
    public bool HasKey(string key) =>
        strings.ContainsKey(key) || ints.ContainsKey(key) || floats.ContainsKey(key) || doubles.ContainsKey(key);

    /// <summary>Forgets the key's text, integer and float. The file follows with the next change.</summary>
    public void DeleteKey(string key)
    {
        strings.Remove(key);
        ints.Remove(key);
        floats.Remove(key);
    }

    public override void SetFields(TSelf data) =>
        (strings, ints, floats, doubles) = (data.strings, data.ints, data.floats, data.doubles);

    void Store<T>(Dictionary<string, T> map, string key, T value)
    {
        map[key] = value;
        RaiseChanged();
    }

    static string Pack<T>(Dictionary<string, T> map)
        where T : IConvertible =>
        Utils.SerializeDictionary(map, key => key, value => value.ToString(CultureInfo.InvariantCulture));

    static Dictionary<string, T> Unpack<T>(string text)
        where T : IParsable<T> =>
        Utils.DeserializeDictionary(text, key => key, value => T.Parse(value, CultureInfo.InvariantCulture)) ?? [];
}
