using Data.Buffs;
using Data.Purchases;
using Data.Talents;
using Default;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>The talents the player owns and the buffs granted, by name. Unknown names are kept but ignored.</summary>
public sealed class BonusesInfo : StoredInfo<BonusesInfo>
{
    Dictionary<string, int> talents = [];
    Dictionary<string, double> buffs = [];

    public override string Key => "bonuses";

    [JsonProperty]
    public string? talentsData
    {
        get => SavedText.WriteNumbers(talents);
        set => Read(value, ref talents);
    }

    [JsonProperty]
    public string? buffsData
    {
        get => SavedText.WriteNumbers(buffs);
        set => Read(value, ref buffs);
    }

    public List<(BaseTalent Talent, int Level)> AllTalents =>
        Resolve(talents, name => DataController.Get<TalentsList>()[name]);

    /// <summary>Every stored buff with its expiry in synced seconds, also those that have run out.</summary>
    public List<(BaseBuff Buff, double Expires)> AllBuffs =>
        Resolve(buffs, name => DataController.Get<BuffsList>().Get(name));

    public int GetTalent(string talent) => talents.GetValueOrDefault(talent);

    public void AddTalent(BaseTalent talent)
    {
        talents[talent.Name] = talents.TryGetValue(talent.Name, out var level)
            ? Math.Min(level + 1, talent.MaxLevel)
            : 1;
        RaiseChanged();
    }

    public void RemoveTalent(BaseTalent talent)
    {
        if (talents.Remove(talent.Name))
            RaiseChanged();
    }

    /// <summary>The buff's expiry in synced seconds; the present moment for a buff that is not held.</summary>
    public double GetBuff(string buff) => buffs.GetValueOrDefault(buff, SyncTime.SyncedTime);

    /// <summary>Starts the buff. A running one starts afresh; it is not extended.</summary>
    public void AddBuff(BaseBuff buff, float seconds)
    {
        buffs[buff.Name] = SyncTime.SyncedTime + seconds;
        RaiseChanged();
    }

    public void CheckBonusBuffs(IEnumerable<(BaseBuff Buff, float Seconds)>? rewards)
    {
        foreach (var (buff, seconds) in rewards ?? [])
            AddBuff(buff, seconds);
    }

    /// <summary>Raises each talent that is below its reward's level to that level.</summary>
    public void CheckBonusHardUpgrades(IEnumerable<PurchasesList.HardUpgradeReward>? rewards)
    {
        foreach (var reward in rewards ?? [])
        {
            for (var level = GetTalent(reward.Talent.Name); level < reward.Level; level++)
                AddTalent(reward.Talent);
        }
    }

    public override void SetFields(BonusesInfo data) => (talents, buffs) = (data.talents, data.buffs);

    /// <summary>Drops the buffs that have run out.</summary>
    public override void CheckFields()
    {
        var held = buffs.Count;
        foreach (var (name, expires) in buffs)
        {
            if (expires < SyncTime.SyncedTime)
                buffs.Remove(name);
        }
        if (buffs.Count < held)
            RaiseChanged();
    }

    void Read<T>(string? text, ref Dictionary<string, T> entries)
        where T : struct, INumber<T>
    {
        if (SavedText.ReadNumbers<T>(text) is { Count: > 0 } saved)
            entries = saved;
        CheckFields();
    }

    static List<(TDefinition, T)> Resolve<TDefinition, T>(
        Dictionary<string, T> entries,
        Func<string, TDefinition?> find
    )
        where TDefinition : class
    {
        var known = new List<(TDefinition, T)>(entries.Count);
        foreach (var (name, value) in entries)
        {
            if (find(name) is { } definition)
                known.Add((definition, value));
        }
        return known;
    }
}
