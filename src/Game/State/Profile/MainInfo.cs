using Default;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>The player's generated name and a few dates of the profile.</summary>
public sealed class MainInfo : StoredInfo<MainInfo>
{
    const int ShortestSlotName = 3;

    [JsonProperty]
    string playerName = "";

    [JsonProperty]
    DateTime premiumExpires = Clock.Now;

    [JsonProperty]
    double lastActivity = SyncTime.SyncedTime;

    [JsonProperty]
    float playedTime;

    [JsonProperty]
    int prestigeLevel;

    public override string Key => "main";

    public string PlayerName
    {
        get => playerName;
        set => Change(ref playerName, value);
    }

    public DateTime PremiumExpires
    {
        get => premiumExpires;
        set => Change(ref premiumExpires, value);
    }

    public double LastActivity
    {
        get => lastActivity;
        set => Change(ref lastActivity, value);
    }

    public float PlayedTime
    {
        get => playedTime;
        set => Change(ref playedTime, value);
    }

    public int PrestigeLevel
    {
        get => prestigeLevel;
        set => Change(ref prestigeLevel, value);
    }

    public override void SetFields(MainInfo data)
    {
        playerName = data.playerName;
        premiumExpires = data.premiumExpires;
        lastActivity = data.lastActivity;
        playedTime = data.playedTime;
        prestigeLevel = data.prestigeLevel;
    }

    public override void CheckFields()
    {
        // A record the storage has not named yet is a new one; naming the player gets it into the first save.
        if (Name is not { Length: >= ShortestSlotName })
            PlayerName = NameGenerator.Instance.GetPlayerName();
        if (playedTime < 0)
            PlayedTime = 0;
    }
}
