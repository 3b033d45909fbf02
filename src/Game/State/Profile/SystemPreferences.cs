using Data.Users;

namespace Default;

/// <summary>Preferences that belong to the device: the clock's last known time and the tutorials' progress.</summary>
public sealed class SystemPreferences : PreferencesRecord<SystemPreferences>
{
    public override string Key => "system";
}
