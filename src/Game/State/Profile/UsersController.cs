using Korvane.Persistence;

namespace Data.Users;

/// <summary>Holds the one player profile of the process and hands its records to the storage.</summary>
public static class UsersController
{
    /// <summary>The id of the only profile the game uses.</summary>
    public const string DefaultUserIndex = "123";

    const float SavePeriodSeconds = 5;
    const string SlotExtension = ".slot";

    /// <summary>The loaded profile. Null before the first <see cref="LoadCurrent"/>, which the boot calls.</summary>
    public static UserInfo CurrentUser { get; private set; } = null!;

    /// <summary>Whether the saved slots have been read into the profile.</summary>
    public static bool IsReady => CurrentUser is not null && Storage.Instance.IsInitialized;

    public static void LoadCurrent(string userIndex)
    {
        if (string.Equals(CurrentUser?.UserIndex, userIndex, StringComparison.InvariantCultureIgnoreCase))
            return;

        // First, so that a second profile is refused before it can displace the one that is being saved.
        var registration = Storage.Instance.InitBegin();
        var user = CurrentUser = new UserInfo(userIndex);
        registration
            .AddSlot(() => DataController.SystemPreferences)
            .AddSlot(() => user.Main)
            .AddSlot(() => user.Statistics)
            .AddSlot(() => user.Wallet)
            .AddSlot(() => user.Keys)
            .AddSlot(() => user.Bonuses)
            .AddSlot(() => user.Preferences)
            .AddSlot(() => user.Worlds)
            .AddSlot(() => user.Quests)
            .AddSlot(() => user.MiniGames)
            .AddDistributor(new LocalDistributor(SavePeriodSeconds, SlotExtension, null))
            .InitEnd();
    }

    /// <summary>Writes the changed records now instead of at the next periodic save.</summary>
    public static void Save()
    {
        if (IsReady)
            Storage.Instance.Save();
    }
}
