namespace Data.Users;

/// <summary>Preferences that belong to the player's profile.</summary>
public sealed class PreferencesInfo : PreferencesRecord<PreferencesInfo>
{
    public override string Key => "preferences";
}
