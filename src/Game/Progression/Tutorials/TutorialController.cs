using Data;
using Default;
using Game.Tutorial.TutorialData;
using Korvane.Helpers.Events;

namespace Game.Tutorial;

/// <summary>
/// Runs one tutorial's steps in order: on when a step is complete, back when it can no longer be done. Progress is
/// kept in the device's preferences, so a tutorial resumes after a restart and never runs again once complete.
/// </summary>
public abstract class TutorialController : Component
{
    // The "с" is Cyrillic (U+0441), as it is in existing saves.
    protected const string CurrentStepSuffix = "_\u0441urrent_step";
    const string MaxStepSuffix = "_max_step";

    static readonly List<TutorialController> Tutorials = [];

    /// <summary>The stem of the stored keys. Empty switches the tutorial off.</summary>
    [Authored]
    internal string tutorialKey = "";

    /// <summary>Whether offers, adverts and other distractions keep quiet while it runs.</summary>
    [Authored]
    internal bool lockGame;

    TutorialStep[] tutorialSteps = [];
    TutorialStep? currentStep;
    int step;
    int maxStep;

    // Not empty exactly while the tutorial waits for its start.
    SignalBase[] awaitedSignals = [];

    public static VemtoEventConcrete<TutorialController> OnStart { get; } = new();
    public static VemtoEventConcrete<TutorialController> OnComplete { get; } = new();

    /// <summary>Raised when a tutorial starts, begins to wait or goes away.</summary>
    public static VemtoEventConcrete<TutorialController> OnChange { get; } = new();
    public static VemtoEventConcrete<TutorialController> OnChangeStep { get; } = new();

    public static bool LockedGame => Tutorials.Exists(static tutorial => tutorial.IsActive && tutorial.lockGame);

    public static bool IsAnyActive => Tutorials.Exists(static tutorial => tutorial.IsActive);

    public string TutorialKey => tutorialKey;
    public string TutorialCurrentStepKey => tutorialKey + CurrentStepSuffix;
    public string TutorialCurrentMaxStepKey => tutorialKey + MaxStepSuffix;

    public bool IsActive { get; private set; }

    public virtual bool IsComplete => step >= tutorialSteps.Length;

    public virtual bool IsAvailable => true;

    /// <summary>The position in the list. Setting it starts the first step from there that is left to do.</summary>
    public int Step
    {
        get => step;
        set
        {
            currentStep?.Stop();
            currentStep = null;
            StorePosition(Math.Max(value, 0));
            if (value >= 0)
                StartNextStep();
        }
    }

    /// <summary>The stored position, within the list.</summary>
    public int LoadedStep =>
        Math.Max(Math.Min(Preferences.GetInt(TutorialCurrentStepKey), tutorialSteps.Length - 1), 0);

    /// <summary>The events at which a waiting tutorial looks again whether it can start.</summary>
    protected virtual IEnumerable<SignalBase> StartSignals => [OnComplete];

    static SystemPreferences Preferences => DataController.SystemPreferences;

    /// <summary>True while the position stored under the key is still short of the step.</summary>
    public static bool IsCompleteStep(int id, string key) => Preferences.GetInt(key) < id;

    public void Init()
    {
        if (tutorialKey == "" || Preferences.GetInt(tutorialKey) == 1)
        {
            Kill();
            return;
        }

        if (!Tutorials.Contains(this))
            Tutorials.Add(this);
        if (IsAvailable)
        {
            StartTutorial();
            return;
        }

        SetStartListeners();
        SceneObject.SetActive(false);
        OnChange.Invoke(this);
    }

    /// <summary>Starts a waiting tutorial if it has become available.</summary>
    public void CheckStart()
    {
        if (awaitedSignals.Length == 0 || !IsAvailable)
            return;

        RemoveStartListeners();
        StartTutorial();
    }

    public virtual void Complete()
    {
        Preferences.SetInt(tutorialKey, 1);
        currentStep = null;
        Withdraw();
        OnComplete.Invoke(this);
        Kill();
    }

    public virtual void Kill()
    {
        Withdraw();
        OnChange.Invoke(this);
        SceneObject.Destroy();
    }

    /// <summary>The position to fall back to: the nearest step that can run, never passing a step that is behind us.</summary>
    public int FirstAvailableBelow(int from)
    {
        if (tutorialSteps.Length == 0)
            return from;

        for (var index = from; index >= 0; index--)
        {
            var isBarred = index > 0 && (tutorialSteps[index - 1].IsComplete || !tutorialSteps[index - 1].AbleToReplay);
            if (isBarred || tutorialSteps[index].IsAvailable)
                return index;
        }
        return from;
    }

    public int FirstNonComplete() => tutorialSteps.TakeWhile(candidate => candidate.IsComplete).Count();

    protected abstract TutorialStep[] InitSteps();

    protected virtual void StartTutorial()
    {
        IsActive = true;
        SceneObject.SetActive(true);
        tutorialSteps = InitSteps();
        maxStep = Preferences.GetInt(TutorialCurrentMaxStepKey);
        Step = Math.Max(FirstAvailableBelow(LoadedStep), FirstNonComplete());
        OnStart.Invoke(this);
        OnChange.Invoke(this);
    }

    protected virtual void ChangeStep() => OnChangeStep.Invoke(this);

    protected override void StepFrame()
    {
        if (!IsActive)
            return;

        if (currentStep is not { } running)
        {
            if (tutorialSteps[step].IsAvailable)
                Step = 0;
            return;
        }

        running.Update(Clock.DeltaTime);
        if (running.IsComplete)
            Step = step + 1;
        else if (!running.IsAvailable)
            Step = FirstAvailableBelow(step - 1);
    }

    protected override void WhenDestroyed() => Withdraw();

    void StartNextStep()
    {
        while (step < tutorialSteps.Length && !IsComplete && IsBehind(tutorialSteps[step]))
            StorePosition(step + 1);

        if (step >= tutorialSteps.Length || IsComplete)
        {
            Complete();
        }
        else if (tutorialSteps[step].IsAvailable)
        {
            currentStep = tutorialSteps[step];
            currentStep.Start();
            ChangeStep();
        }

        bool IsBehind(TutorialStep candidate) => candidate.IsComplete || (step < maxStep && !candidate.AbleToReplay);
    }

    void StorePosition(int position)
    {
        step = position;
        Preferences.SetInt(TutorialCurrentStepKey, step);
        if (step <= maxStep)
            return;

        maxStep = step;
        Preferences.SetInt(TutorialCurrentMaxStepKey, maxStep);
    }

    void Withdraw()
    {
        IsActive = false;
        Tutorials.Remove(this);
        RemoveStartListeners();
    }

    void SetStartListeners()
    {
        RemoveStartListeners();
        awaitedSignals = [.. StartSignals];
        foreach (var signal in awaitedSignals)
            signal.AddListener(CheckStart);
    }

    void RemoveStartListeners()
    {
        foreach (var signal in awaitedSignals)
            signal.RemoveListener(CheckStart);
        awaitedSignals = [];
    }
}
