using System.Runtime.Serialization;
using Default;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>Counts what the player has done, for quests, tutorials and analytics.</summary>
public sealed class StatisticsInfo : StoredInfo<StatisticsInfo>
{
    static readonly int CounterCount = (int)Enum.GetValues<ParamType>().Max() + 1;

    [JsonProperty]
    int[] values = new int[CounterCount];

    [JsonProperty]
    double playStarts = SyncTime.SyncedTime;

    [JsonProperty]
    double ips;

    [JsonProperty]
    float playedTime;

    Dictionary<string, int> customerServiced = [];

    /// <summary>The counters, numbered as they are saved.</summary>
    public enum ParamType
    {
        Session = 0,
        CustomersServiced = 2,
        RewardVideoWatched = 3,
        DriveInUsed = 4,
        HardUpgradesBought = 5,
        HardMoneySpend = 6,
        CustomizedWorker = 7,
        CustomizedClient = 8,
        CustomizationBought = 9,
        CustomizedDepartment = 10,
        QuestNavigationClicked = 11,
        WorkerCustomizationBoughtHard = 12,
        InteriorCustomizationBoughtHard = 13,
        InteriorCustomizationBoughtSoft = 14,
        CustomizationSpendCrystals = 15,
        DepartmentsManagersBought = 16,
        RewardedAdBeginLoading = 17,
        RewardedAdFailedLoad = 18,
        RewardedAdStartShowing = 19,
        RewardedAdFailedShow = 20,
        RewardedAdLoaded = 21,
        RewardedAdFailedLoadOffline = 22,
        MiniGameNailsStarted = 23,
        MiniGameNailsCompleted = 24,
        MiniGameNailsFailed = 25,
        MiniGameNailsSeconds = 26,
        MiniGameNailsSecondsPerDay = 27,
        WorkerWishNotificationHaircutChangeShown = 28,
        WorkerWishNotificationHaircutChangeClicked = 29,
    }

    public override string Key => "stats";

    /// <summary>The synced time at which the profile was first created.</summary>
    public double PlayStarts
    {
        get => playStarts;
        set => Change(ref playStarts, value);
    }

    /// <summary>Income per second, as last computed.</summary>
    public double IPS
    {
        get => ips;
        set => Change(ref ips, value);
    }

    /// <summary>Seconds played in all.</summary>
    public float PlayedTime
    {
        get => playedTime;
        set => Change(ref playedTime, value);
    }

    // Never set, but a member of the file format.
    [JsonProperty("lastDateTimeGameStart")]
    DateTime LastGameStart { get; set; }

    [JsonProperty]
    public string customerServicedData
    {
        get => SavedText.WriteNumbers(customerServiced) ?? "";
        set => customerServiced = SavedText.ReadNumbers<int>(value);
    }

    public int Get(ParamType type) => values[(int)type];

    public void Add(ParamType type, int value) => Change(ref values[(int)type], Get(type) + value);

    /// <summary>A named counter: a department's name, or a <see cref="ChangeKey"/>.</summary>
    public int GetServiced(string key) => customerServiced.GetValueOrDefault(key);

    public void AddServiced(string key, int value)
    {
        customerServiced[key] = GetServiced(key) + value;
        RaiseChanged();
    }

    /// <summary>The name under which a building's customisation changes with one quest tag are counted.</summary>
    public static string ChangeKey(string buildingName, string questTag) => $"change_{buildingName}_{questTag}";

    public override void SetFields(StatisticsInfo data) =>
        (values, playStarts, ips, playedTime) = (data.values, data.playStarts, data.ips, data.playedTime);

    public override void CheckFields()
    {
        Array.Resize(ref values, CounterCount);
        if (playStarts <= 0)
            PlayStarts = SyncTime.SyncedTime;
    }

    [OnDeserialized]
    void RepairAfterLoading(StreamingContext context) => Array.Resize(ref values, CounterCount);
}
