using System.Globalization;

namespace Korvane.Analytics;

/// <summary>When the game first ran on this device, as one wrapper has recorded it.</summary>
sealed class FirstStart(string key)
{
    static readonly DateTime Epoch = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole days since the first start, which is now unless one has been recorded.</summary>
    public int CountDays()
    {
        var now = (long)(Clock.UtcNow - Epoch).TotalSeconds;
        if (long.TryParse(StoredSettings.GetString(key), CultureInfo.InvariantCulture, out var first) && first > 0)
            return (int)Math.Floor((double)(now - first) / TimeSpan.SecondsPerDay);

        StoredSettings.SetString(key, SdkText.Of(now));
        return 0;
    }
}
