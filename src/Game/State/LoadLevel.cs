using Data.Users;
using Korvane.Windows.Tools;

namespace Default;

/// <summary>The loading screen. It stops game time and covers a change of scene until the new world is ready.</summary>
public sealed class LoadLevel : Component
{
    public const string TemplatePath = "LoadLevel";

    const int FrameRate = 60;
    const double LeadInSeconds = 1;
    const float NearlyLoaded = 0.9f;

    static LoadLevel? instance;

    [Authored]
    internal SlicedProgressBar loadingBar = null!;

    [Authored]
    internal Label? noteText;

    /// <summary>The bar is kept moving for at least this many seconds.</summary>
    [Authored]
    internal float fakeTime = 2;

    /// <summary>Returns the one loading screen: an active one of the scene, or else a lasting copy of the template.</summary>
    public static LoadLevel Init() => instance = instance.OrNull() ?? Stage.Find<LoadLevel>() ?? CreateFromTemplate();

    public static void Show(string sceneName, string? note) => Init().LoadScene(sceneName, note);

    public static void RestartLevel() => Init().RestartScene();

    /// <summary>Called by a world when its start-up is over.</summary>
    public static void LoadComplete() => instance.OrNull()?.SceneLoaded();

    public void LoadScene(string sceneName, string? note)
    {
        Application.TargetFrameRate = FrameRate;
        noteText?.SceneObject.SetActive(!string.IsNullOrEmpty(note));
        noteText?.Text = note ?? "";
        BeginLoad(sceneName);
    }

    public void RestartScene() => BeginLoad(Stage.SceneName);

    public void SceneLoaded()
    {
        SceneObject.SetActive(false);
        Clock.TimeScale = 1;
    }

    // Between two scenes no world is there to save what has changed.
    protected override void WhenPaused(bool paused)
    {
        if (paused)
            UsersController.Save();
    }

    protected override void WhenQuitting() => UsersController.Save();

    static LoadLevel CreateFromTemplate()
    {
        var template = Resources.Load<LoadLevel>(TemplatePath)
            ?? throw new InvalidOperationException($"The {TemplatePath} template is missing.");
        var screen = template.Clone();
        screen.SceneObject.SurviveSceneLoads();
        return screen;
    }

    void BeginLoad(string sceneName)
    {
        SceneObject.SetActive(true);
        Tween.KillAll();
        Clock.TimeScale = 0;
        StopAllRoutines();
        StartRoutine(Load(sceneName));
    }

    IEnumerator<Wait> Load(string sceneName)
    {
        var started = Clock.RealTime;
        loadingBar.fillAmount = 0;

        // The new scene's objects are made while the screen is up anyway, which shortens the load that follows.
        yield return Wait.Frame;
        Stage.Prepare(sceneName);
        yield return Wait.Until(() => Elapsed() >= LeadInSeconds);

        var loading = Stage.BeginLoad(sceneName);
        while (!loading.IsDone || Elapsed() < fakeTime)
        {
            var progress = loading.Progress >= NearlyLoaded ? loading.Progress / NearlyLoaded : loading.Progress;
            loadingBar.fillAmount = (progress + Elapsed()) / 2;
            yield return Wait.Frame;
        }

        float Elapsed() => (float)(Clock.RealTime - started);
    }
}
