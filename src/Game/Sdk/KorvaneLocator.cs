namespace Korvane;

/// <summary>Hands out the SDK and the player's consent answers.</summary>
public static class KorvaneLocator
{
    static IKorvane? instance;

    public static UserPrivacy UserPrivacyData { get; } = new();

    /// <summary>The scene's plugin, else a stand-in that does nothing. The first answer holds for good.</summary>
    public static IKorvane getPlugin() => instance ??= Stage.Find<KorvanePlugin>() ?? CreateDummy();

    static IKorvane CreateDummy()
    {
        Log.Warning("Korvane SDK not configured properly at this scene. Create dummy.");
        return new DummyPlugin();
    }
}
