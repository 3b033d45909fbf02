/*
 * Gathers the player's records under one user index. The constructor fills each record property
 * through CheckFields, so none is null afterwards, and UsersController then registers the same
 * objects as storage slots. SetAnalyticsProperties sends one set of properties, derived from the
 * whole profile, to two analytics networks.
 */
using Korvane;

namespace Data.Users;

/// <summary>The player's profile: nine saved records, which the storage fills in place.</summary>
public sealed class UserInfo
{
    public UserInfo(string index)
    {
        UserIndex = index;
        CheckFields();
    }

    public string UserIndex { get; }
    public MainInfo Main { get; private set; } = null!;
    public StatisticsInfo Statistics { get; private set; } = null!;
    public WalletInfo Wallet { get; private set; } = null!;
    public KeysInfo Keys { get; private set; } = null!;
    public BonusesInfo Bonuses { get; private set; } = null!;
    public PreferencesInfo Preferences { get; private set; } = null!;
    public QuestsInfo Quests { get; private set; } = null!;
    public WorldsInfo Worlds { get; private set; } = null!;
    public MiniGamesInfos MiniGames { get; private set; } = null!;

    /// <summary>Creates every record that is missing, and leaves the others as they are.</summary>
    public void CheckFields()
    {
        // A record that exists is never swapped for another, because slots and listeners hold on
        // to the object itself.
        Main ??= Create<MainInfo>();
        Statistics ??= Create<StatisticsInfo>();
        Wallet ??= Create<WalletInfo>();
        Keys ??= Create<KeysInfo>();
        Bonuses ??= Create<BonusesInfo>();
        Preferences ??= Create<PreferencesInfo>();
        Quests ??= Create<QuestsInfo>();
        Worlds ??= Create<WorldsInfo>();
        MiniGames ??= Create<MiniGamesInfos>();
    }

    public void SetAnalyticsProperties()
    {
        var properties = PlayerProperties.Of(this);
        var plugin = KorvaneLocator.getPlugin();
        plugin.SetUserProperties(properties, AnalyticsNetwork.Amplitude);
        plugin.SetUserProperties(properties, AnalyticsNetwork.Merovale);
    }

    /// <summary>
    /// The record checks itself before anyone sees it. WorldsInfo, for one, gets its first world
    /// and that world's row here, so the game's definitions must be available by then.
    /// </summary>
    static T Create<T>()
        where T : StoredInfo<T>, new()
    {
        var record = new T();
        record.CheckFields();
        return record;
    }
}
