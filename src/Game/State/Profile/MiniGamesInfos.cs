/*
 * Stores one MiniGameData per mini-game under the definition's Name, so renaming a definition
 * detaches its saved progress. Reads go through Find and create nothing; AddLevel and AddReward go
 * through FindOrAdd, which makes the record on first use. Each change ends in RaiseChanged, but
 * GetRewards returns the live map, and an edit made there raises nothing.
 */
using Default;
using Newtonsoft.Json;
using static Data.World.MiniGamesList;

namespace Data.Users;

/// <summary>The level reached in each mini-game and the content won there.</summary>
public sealed class MiniGamesInfos : StoredInfo<MiniGamesInfos>
{
    Dictionary<string, MiniGameData> items = [];

    public override string Key => "minigames";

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

    public int GetLevel(MiniGameInfo info) => Find(info)?.Level ?? 0;

    /// <summary>The reward rows won, by content key; null before the first.</summary>
    public Dictionary<string, int[]>? GetRewards(MiniGameInfo info) => Find(info)?.Rewards;

    public Utils.Pair<string, int>? GetNextForce(MiniGameInfo info) => Find(info)?.NextForce;

    public void AddLevel(MiniGameInfo info)
    {
        // A new record starts at level 0, so the first call for a mini-game leaves it at 1.
        FindOrAdd(info).Level++;
        RaiseChanged();
    }

    public void AddReward(MiniGameInfo info, string key, int index)
    {
        FindOrAdd(info).AddReward(key, index);
        RaiseChanged();
    }

    public void ResetNextForce(MiniGameInfo info)
    {
        // A mini-game without a record has nothing to reset, so no record is made and no change is
        // raised.
        if (Find(info) is not { } data)
            return;

        data.NextForce = null;
        RaiseChanged();
    }

    /// <summary>
    /// Takes over the other record's map itself, not a copy, so both share it afterwards.
    /// </summary>
    public override void SetFields(MiniGamesInfos data) => items = data.items;

    public override void CheckFields() => items.Remove("");

    MiniGameData? Find(MiniGameInfo info) => items.GetValueOrDefault(info.Name);

    MiniGameData FindOrAdd(MiniGameInfo info) => Find(info) ?? (items[info.Name] = new MiniGameData(info.Name));

    /// <summary>One mini-game's progress as it is saved.</summary>
    public sealed class MiniGameData(string key)
    {
        public string Key { get; } = key;
        public Dictionary<string, int[]>? Rewards { get; set; }

        /// <summary>The content key and row of the reward won last.</summary>
        public Utils.Pair<string, int>? NextForce { get; set; }
        public int Level { get; set; }

        public void AddReward(string contentKey, int index)
        {
            Rewards ??= [];
            // Appends by building a new array and keeps duplicates: [2, 5] with index 5 added
            // becomes [2, 5, 5]. The first reward of a key starts from an empty array.
            Rewards[contentKey] = [.. Rewards.GetValueOrDefault(contentKey) ?? [], index];
            NextForce = new(contentKey, index);
        }
    }
}
