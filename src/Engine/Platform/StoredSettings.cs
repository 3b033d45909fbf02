namespace Engine.Platform;

/// <summary>Small values that the device remembers by key. A value of another kind reads as the fallback.</summary>
public static class StoredSettings
{
    static SettingsStore Store => Runtime.Current.Host.Settings;

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is double value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store[key] is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? (double)value : null;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    /// <summary>Writes now what would otherwise be written within a second.</summary>
    public static void Save() => Store.Save();
}
