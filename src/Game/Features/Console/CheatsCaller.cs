namespace Korvane.Cheats;

/// <summary>The way into the developer console. It removes itself as it starts, which keeps the console switched off.</summary>
public sealed class CheatsCaller : Component
{
    public const string ResourcePath = "CheatsCaller";

    static CheatsCaller? instance;
    static CheatsPopup? popupInstance;

    /// <summary>The console's template.</summary>
    [Authored]
    internal CheatsPopup popup = null!;

    public static void Load()
    {
        if (!instance.IsAlive())
            instance = Resources.Load<CheatsCaller>(ResourcePath)?.Clone();
    }

    public void ShowCheatMenu()
    {
        if (!popupInstance.IsAlive())
        {
            popupInstance = popup.Clone();
            popupInstance.SceneObject.SurviveSceneLoads();
        }
        popupInstance.Show();
    }

    protected override void WhenStarted() => SceneObject.Destroy();
}
