/*
 * Holds the shop's entries and the types that say what buying one grants; the entries are authored
 * in place, so Init only raises the flag that IsReady reports.
 */
using Data.Buffs;
using Data.Talents;
using Game.Buildings.Customization;
using static Data.Users.WalletInfo;

namespace Data.Purchases;

/// <summary>The shop's catalogue.</summary>
public sealed class PurchasesList : LocalDataItem
{
    [Authored]
    public Purchase[] Items = [];

    bool initialized;

    public override bool IsReady => initialized;

    /// <summary>
    /// Searches in order and compares exactly, so of two entries with one id the first is found; an
    /// unknown id gives null.
    /// </summary>
    public Purchase? this[string purchaseId] => Array.Find(Items, item => item.PurchaseId == purchaseId);

    public override void Init() => initialized = true;

    /// <summary>Everything that one entry grants.</summary>
    public sealed class Reward
    {
        public Price[] Currency { get; init; } = [];
        public BaseBuff[] Buffs { get; init; } = [];
        public HardUpgradeReward[] HardUpgrades { get; init; } = [];
        public bool NoAds { get; init; }
        public Collection[] Collection { get; init; } = [];
    }

    /// <summary>A number of levels of a talent.</summary>
    public sealed record HardUpgradeReward(BaseTalent Talent, int Level);
}
