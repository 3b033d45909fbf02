namespace Content;

/// <summary>The list of everything the game is shipped with.</summary>
public static class GameContent
{
    public const string BootScene = "boot";

    public static void AddTo(ResourceCatalogue resources)
    {
        resources.AddScene(BootScene, () => []);
    }
}
