using Default;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>Named keys, each with a count and the time it was last added: flags, purchase counts and timers.</summary>
public sealed class KeysInfo : StoredInfo<KeysInfo>
{
    Dictionary<string, KeyInfo> items = [];

    public override string Key => "keys_list";

    [JsonProperty]
    public string? ItemsData
    {
        get => SavedText.WriteArray(items.Values);
        set
        {
            SavedText.ReadEntries(value, items, item => item.Key);
            CheckFields();
        }
    }

    public bool HasKey(string key) => items.ContainsKey(key);

    public int KeyCount(string key) => items.GetValueOrDefault(key)?.Count ?? 0;

    /// <summary>Seconds since the key was last added. An absent key is infinitely old, so its timer is over.</summary>
    public double KeyOld(string key) =>
        SyncTime.SyncedTime - items.GetValueOrDefault(key)?.LastUpdate ?? double.MaxValue;

    public double KeyUpdated(string key) => items.GetValueOrDefault(key)?.LastUpdate ?? double.MaxValue;

    public void AddKey(string key)
    {
        if (items.TryGetValue(key, out var item))
            item.Add();
        else
            items[key] = new KeyInfo(key);
        RaiseChanged();
    }

    public void ForceSetKey(string key, int value, double updateTime)
    {
        items[key] = new KeyInfo(key) { LastUpdate = updateTime, Count = value };
        RaiseChanged();
    }

    public override void SetFields(KeysInfo data) => items = data.items;

    public override void CheckFields() => items.Remove("");

    /// <summary>One key as it is saved. The time is in synced seconds.</summary>
    public sealed class KeyInfo()
    {
        public KeyInfo(string key)
            : this()
        {
            Key = key;
            Add();
        }

        public string Key { get; init; } = null!;
        public double LastUpdate { get; set; }
        public int Count { get; set; }

        public void Add() => (Count, LastUpdate) = (Count + 1, SyncTime.SyncedTime);
    }
}
