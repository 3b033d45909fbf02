using Data.Users;
using Default;

namespace Game.Popups;

/// <summary>Counts the adverts watched for doubled income. Every sixth pays crystals, after which the count rests.</summary>
sealed class X2BoostCounter(KeysInfo keys)
{
    public const int AdvertsPerCycle = 6;

    const string WatchedKey = "x2booster_watched_ads";
    const string PaidKey = "x2booster_crystal_gain";
    const double ResetDelay = 72_000;
    const int BaseCrystals = 25;
    const int CrystalsPerAdvert = 5;

    /// <summary>The adverts of the current cycle; none once a full one has rested.</summary>
    public int Count => IsFull && RestLeft is null ? 0 : keys.KeyCount(WatchedKey);

    /// <summary>The seconds until a full count starts again, while it rests.</summary>
    public double? RestLeft => IsFull && ResetDelay - keys.KeyOld(WatchedKey) is >= 0 and var left ? left : null;

    public int CrystalsCount =>
        BaseCrystals + (keys.HasKey(PaidKey) ? CrystalsPerAdvert * keys.KeyCount(WatchedKey) : 0);

    bool IsFull => keys.KeyCount(WatchedKey) >= AdvertsPerCycle;

    /// <returns>The crystals that this advert has earned.</returns>
    public int CountAdvert()
    {
        if (RestLeft is not null)
            return 0;
        keys.ForceSetKey(WatchedKey, Count + 1, SyncTime.SyncedTime);
        if (!IsFull)
            return 0;
        var crystals = CrystalsCount;
        keys.AddKey(PaidKey);
        return crystals;
    }
}
