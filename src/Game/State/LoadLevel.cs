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

    /// <param name="shown">How far a bar already on screen has come; this one carries on from there.</param>
    public static void Show(string sceneName, string? note, float shown = 0) =>
        Init().LoadScene(sceneName, note, shown);

    public static void RestartLevel() => Init().RestartScene();

    /// <summary>Called by a world when its start-up is over.</summary>
    public static void LoadComplete() => instance.OrNull()?.SceneLoaded();

    public void LoadScene(string sceneName, string? note, float shown = 0)
    {
        Application.TargetFrameRate = FrameRate;
        noteText?.SceneObject.SetActive(!string.IsNullOrEmpty(note));
        noteText?.Text = note ?? "";
        BeginLoad(sceneName, shown);
    }

    public void RestartScene() => BeginLoad(Stage.SceneName, shown: 0);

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

    void BeginLoad(string sceneName, float shown)
    {
        SceneObject.SetActive(true);
        Tween.KillAll();
        Clock.TimeScale = 0;
        StopAllRoutines();
        StartRoutine(Load(sceneName, Scalar.Clamp01(shown)));
    }

    IEnumerator<Wait> Load(string sceneName, float from)
    {
        var started = Clock.RealTime;
        loadingBar.fillAmount = from;

        // The new scene's objects are made while the screen is up anyway, which shortens the load that follows, and the
        // graphics device readies the drawing that windows and shadows do, which the first window to open and the
        // first picture of the city would otherwise wait for.
        yield return Wait.Frame;
        Stage.Prepare(sceneName);
        RenderScene.Current.Device?.Rehearse();
        while (Elapsed() < LeadInSeconds)
        {
            Fill(loaded: 0);
            yield return Wait.Frame;
        }

        var loading = Stage.BeginLoad(sceneName);
        while (!loading.IsDone || Elapsed() < fakeTime)
        {
            Fill(loading.Progress >= NearlyLoaded ? 1 : loading.Progress);
            yield return Wait.Frame;
        }
        Fill(loaded: 1);

        float Elapsed() => (float)(Clock.RealTime - started);

        // Half of what is left follows the clock and half the load; a bar that went back would look like a fault.
        void Fill(float loaded)
        {
            var done = (Scalar.Clamp01(loaded) + Scalar.Clamp01(Elapsed() / fakeTime)) / 2;
            loadingBar.fillAmount = MathF.Max(loadingBar.fillAmount, float.Lerp(from, 1, done));
        }
    }
}
