/*
 * Turns prestige points into a level, a filling bar and talents. Wallet changes reach Refresh,
 * which animates the bar; once it is full, ShowLevelReady sets a flag that holds further fills
 * back. Click opens the popup with LevelUp as its callback, and LevelUp raises the level, grants
 * talents and fills the bar with the points left over. The level is static and outlives the
 * widget, while instance points to the widget that displays it.
 */
using Data;
using Data.Talents;
using Data.Users;
using Game.Buildings.Customization;
using Game.Popups;
using Game.Tutorial;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The prestige level and the bar of points towards the next. It keeps the level for the game and grants its talents.</summary>
/// <remarks>The first animator on or below it has the states "Show", "StartWave" and "Empty".</remarks>
public sealed class PrestigeIndicator : Component
{
    static PrestigeIndicator? instance;

    [Authored]
    internal Label level = null!;

    /// <summary>A filled image.</summary>
    [Authored]
    internal Image fill = null!;

    /// <summary>Seconds to fill the whole bar.</summary>
    [Authored]
    internal float fillTime = 3;

    /// <summary>Talents that are kept one level below the prestige level.</summary>
    [Authored]
    internal BaseTalent[] rewards = [];

    /// <summary>An inactive animator with a looping clip, which shows while a quest points at the widget.</summary>
    [Authored]
    internal Animator? hintAnimation;

    [Authored]
    internal string showTutorialKey = FirstTutorial.CurrentStepKey;

    [Authored]
    internal int stepTutorialUnlock = 11;

    WalletInfo? wallet;
    Animator? animator;
    Tween? fillAnimation;
    int currentPrestige;
    int currentLevelPrestige;
    int nextLevelPrestige;
    /// <summary>
    /// The points that the latest fill heads for; null makes the next Refresh start a fill even if
    /// the points are unchanged.
    /// </summary>
    int? awaitedPrestige;
    bool waitForLevelUp;

    public static Signal OnLevelChange { get; } = new();

    /// <summary>0 until a widget has started.</summary>
    public static int Level
    {
        get;
        // The widget is updated before the signal, so listeners find the new thresholds in place.
        // Setting the same level again still resets the bar and raises the signal.
        set
        {
            field = value;
            instance?.ShowLevel(value);
            OnLevelChange.Invoke();
        }
    }

    public float CurrentPrestige
    {
        set
        {
            currentPrestige = (int)value;
            // With thresholds 100 and 300, a value of 150 fills a quarter of the bar.
            fill.FillAmount = Scalar.InverseLerp(currentLevelPrestige, nextLevelPrestige, value);
        }
    }

    static WalletInfo Wallet => UsersController.CurrentUser.Wallet;

    public void SetActive(bool state)
    {
        // Repeated calls with the same state stop here, so tutorial signals do not replay the show
        // animation.
        if (state == SceneObject.IsActive)
            return;
        SceneObject.SetActive(state);
        if (!state)
            return;
        CurrentPrestige = currentPrestige;
        Refresh(Wallet);
        // With a level waiting, "Show" is left out because it would replace the wave.
        if (!waitForLevelUp)
            animator?.Play("Show");
    }

    public void Refresh(WalletInfo wallet)
    {
        var points = (int)wallet.Get(MoneyType.Prestige);
        // Coins come in all the time, and must not restart the fill.
        if (points == awaitedPrestige || waitForLevelUp)
            return;
        awaitedPrestige = points;
        fillAnimation?.Kill();
        var target = Math.Min(points, nextLevelPrestige);
        // With thresholds 100 and 300, 150 points shown and a fillTime of 3, reaching 250 takes 3
        // * 100 / 200 = 1.5 seconds. At 450 points the target is capped at 300, which takes 2.25
        // seconds and then calls ShowLevelReady. Multiplying by the float first keeps the division
        // from being a whole-number one.
        var duration = fillTime * Math.Abs(target - currentPrestige) / (nextLevelPrestige - currentLevelPrestige);
        fillAnimation = Tween.Value(currentPrestige, target, duration, value => CurrentPrestige = value).OwnedBy(this);
        if (points >= nextLevelPrestige)
            fillAnimation.OnComplete(ShowLevelReady);
    }

    public void ShowLevelReady()
    {
        animator?.Play("StartWave");
        waitForLevelUp = true;
    }

    public void LevelUp(int newLevel)
    {
        // The order matters: RefreshRewards reads the new level, and Refresh returns at once while
        // the flag is set. Setting the level also empties the bar, so the fill starts from the new
        // lower threshold.
        Level = newLevel;
        waitForLevelUp = false;
        RefreshRewards();
        Refresh(Wallet);
        animator?.Play("Empty");
    }

    public void Click()
    {
        // The level does not change here; it rises when LevelUp is called back.
        WindowsController.Get<PrestigeLevelPopup>().Show(Level, rewards, LevelUp);
        StopAnimation();
    }

    public void ShowAnimation() => hintAnimation?.SetActive(true);

    public void StopAnimation() => hintAnimation?.SetActive(false);

    public void RefreshRewards()
    {
        var bonuses = UsersController.CurrentUser.Bonuses;
        foreach (var talent in rewards)
        {
            // At level 4, a talent with MaxLevel 2 and none owned is added twice, since the bound
            // is min(3, 2). At level 1 the bound is 0 and nothing is granted. Talents already
            // owned are counted, so running this again adds no extras.
            for (var owned = bonuses.GetTalent(talent.Name); owned < Math.Min(Level - 1, talent.MaxLevel); owned++)
                bonuses.AddTalent(talent);
        }
    }

    public void CheckTutorialState() => SetActive(!TutorialController.LockedGame);

    public void CheckTutorialStep() =>
        SetActive(!TutorialController.IsCompleteStep(stepTutorialUnlock, showTutorialKey));

    protected override void WhenStarted()
    {
        instance = this;
        wallet = Wallet;
        animator = FindInChildren<Animator>();
        // The instance must be set by now, so that the setter reaches this widget and loads the
        // thresholds that Refresh divides by.
        Level = DataController.Get<PrestigeList>().GetLevel((int)wallet.Get(MoneyType.Prestige));
        // Hiding first makes a later activation a real change; SetActive would otherwise return
        // early and skip the first fill.
        SetActive(false);
        RefreshRewards();
        wallet.OnChanged.AddListener(Refresh);
        TutorialController.OnChange.AddListener(CheckTutorialState);
        TutorialController.OnChangeStep.AddListener(CheckTutorialStep);
        CheckTutorialState();
    }

    protected override void WhenEnabled()
    {
        // The flag survives being disabled, so the wave is started again for a level that still
        // waits.
        if (waitForLevelUp)
            ShowLevelReady();
    }

    protected override void WhenDestroyed()
    {
        wallet?.OnChanged.RemoveListener(Refresh);
        TutorialController.OnChange.RemoveListener(CheckTutorialState);
        TutorialController.OnChangeStep.RemoveListener(CheckTutorialStep);
        // Another widget may have taken over the reference, and must not lose it here.
        if (instance == this)
            instance = null;
    }

    void ShowLevel(int newLevel)
    {
        var thresholds = DataController.Get<PrestigeList>();
        fillAnimation?.Kill();
        // Without this, a Refresh with unchanged points would be skipped and the emptied bar would
        // stay empty.
        awaitedPrestige = null;
        level.Text = Captions.Number(newLevel);
        currentLevelPrestige = thresholds.GetPrestige(newLevel);
        nextLevelPrestige = thresholds.GetPrestige(newLevel + 1);
        // Must follow the two thresholds, because the setter computes the fill from them.
        CurrentPrestige = currentLevelPrestige;
    }
}
