namespace Korvane.Analytics;

/// <summary>The seconds that the game has run on this device, as one wrapper keeps them.</summary>
sealed class PlayTime(string key)
{
    double lastInGameSavedGameTime;

    /// <summary>Adds the time since the last save, or since the app started, and returns the total.</summary>
    public float Save()
    {
        var total = StoredSettings.GetFloat(key) + (float)(Clock.UnscaledTime - lastInGameSavedGameTime);
        lastInGameSavedGameTime = Clock.UnscaledTime;
        StoredSettings.SetFloat(key, total);
        return total;
    }
}
