/*
 * Sums the bars' loads up in one face and decides when the panel may be seen. On start it hides
 * itself and listens to the tutorial. CheckTutorialState then calls Show, which sets up the bars,
 * refreshes the face and ends in CheckAvailable, where the object is either activated or left
 * waiting for a retry. While it runs, StepFrame calls Refresh at an interval, and Click reverses
 * whether the bars are forced to show.
 */
using Game.Tutorial;

namespace Game.UI;

/// <summary>The load panel: a face that sums up how crowded the salon is, and the bars below it.</summary>
/// <remarks>Its button is bound to <see cref="Click"/>. An animator on its object has the state "Show".</remarks>
public sealed class StatsShower : Component
{
    const float RetrySeconds = 3;

    [Authored]
    internal Image buttonBack = null!;

    [Authored]
    internal Sprite buttonNormal = null!;

    [Authored]
    internal Sprite buttonPressed = null!;

    [Authored]
    internal Image buttonIcon = null!;

    [Authored]
    internal Sprite happyEmote = null!;

    [Authored]
    internal Sprite normalEmote = null!;

    [Authored]
    internal Sprite sadEmote = null!;

    [Authored]
    internal float refreshInterval = 1;

    /// <summary>The bars below the panel unless set.</summary>
    [Authored]
    internal StatsBar[] bars = [];

    WorldController? worldController;
    Tween? retry;
    float refreshTimer;
    bool barsShowed;

    public void Show(WorldController? worldController)
    {
        this.worldController = worldController;
        if (bars.Length == 0)
            bars = [.. FindAllInChildren<StatsBar>(includeInactive: true)];
        barsShowed = false;
        buttonBack.Sprite = buttonNormal;
        foreach (var bar in bars)
            bar.Init(worldController);
        Refresh();
        CheckAvailable();
    }

    public void Refresh()
    {
        // Reset here rather than in StepFrame, so that a refresh from Show or Click also restarts
        // the interval.
        refreshTimer = 0;
        if (worldController?.BuildingsController is null)
            return;
        // Counting also refreshes: Count visits every bar, while a test that stops at the first
        // full one would leave the later bars stale. Loads of 1, 0.4 and 1 give two full bars out
        // of three, hence the normal face.
        var fullBars = bars.Count(bar => bar.Refresh() >= 1);
        var allFull = fullBars == bars.Length;
        buttonIcon.Sprite =
            allFull ? sadEmote
            : fullBars > 0 ? normalEmote
            : happyEmote;
        buttonBack.Sprite = allFull || barsShowed ? buttonPressed : buttonNormal;
    }

    /// <summary>Shows the panel once the salon has an advertisement point, asking again until it has.</summary>
    public void CheckAvailable()
    {
        // Drops a pending retry, so that repeated calls don't leave several delays running.
        retry?.Kill();
        worldController ??= Stage.Find<WorldController>();
        var available = worldController?.BuildingsController?.Advertisement is not null;
        SceneObject.SetActive(available);
        if (available)
            Find<Animator>()?.Play("Show");
        else
            retry = Tween.Delay(RetrySeconds, CheckTutorialState).Unscaled().OwnedBy(this);
    }

    public void CheckTutorialState()
    {
        if (TutorialController.LockedGame)
            SceneObject.SetActive(false);
        else if (!SceneObject.IsActive)
            Show(Stage.Find<WorldController>());
    }

    public void Click()
    {
        barsShowed = !barsShowed;
        foreach (var bar in bars)
            bar.ForceShow = barsShowed;
        Refresh();
    }

    protected override void WhenStarted()
    {
        // CheckTutorialState calls Show only on an inactive object, so without this a panel that
        // starts active would never set up its bars.
        SceneObject.SetActive(false);
        TutorialController.OnChange.AddListener(CheckTutorialState);
        CheckTutorialState();
    }

    protected override void StepFrame()
    {
        refreshTimer += Clock.UnscaledDeltaTime;
        if (refreshTimer >= refreshInterval)
            Refresh();
    }

    protected override void WhenDestroyed() => TutorialController.OnChange.RemoveListener(CheckTutorialState);
}
