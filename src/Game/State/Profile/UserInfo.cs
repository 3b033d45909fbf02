using Korvane;

namespace Data.Users;

/// <summary>The player's profile: nine saved records, which the storage fills in place.</summary>
public sealed class UserInfo(string index)
{
    public string UserIndex { get; } = index;
    public MainInfo Main { get; } = Create<MainInfo>();
    public StatisticsInfo Statistics { get; } = Create<StatisticsInfo>();
    public WalletInfo Wallet { get; } = Create<WalletInfo>();
    public KeysInfo Keys { get; } = Create<KeysInfo>();
    public BonusesInfo Bonuses { get; } = Create<BonusesInfo>();
    public PreferencesInfo Preferences { get; } = Create<PreferencesInfo>();
    public QuestsInfo Quests { get; } = Create<QuestsInfo>();
    public WorldsInfo Worlds { get; } = Create<WorldsInfo>();
    public MiniGamesInfos MiniGames { get; } = Create<MiniGamesInfos>();

    public void SetAnalyticsProperties()
    {
        var properties = PlayerProperties.Of(this);
        var plugin = KorvaneLocator.getPlugin();
        plugin.SetUserProperties(properties, AnalyticsNetwork.Amplitude);
        plugin.SetUserProperties(properties, AnalyticsNetwork.Merovale);
    }

    static T Create<T>()
        where T : StoredInfo<T>, new()
    {
        var record = new T();
        record.CheckFields();
        return record;
    }
}
