using Default;
using Game.Popups.BuildingsPopups;
using Game.Tutorial.TutorialData;
using Game.Tutorial.TutorialData.TutorialStepExtensions;
using Korvane.Windows;
using FocusInfo = Game.Tutorial.TutorialData.TutorialStepExtensions.CameraFocus.FocusInfo;

namespace Game.Tutorial;

/// <summary>Leads a new player through opening a salon: four purchases and one upgrade.</summary>
public sealed class FirstTutorial : ScriptedTutorial
{
    public const string Key = "FirstTutorial";

    /// <summary>The preference by which the HUD decides which of its items to show yet.</summary>
    public const string CurrentStepKey = Key + CurrentStepSuffix;

    const float MapHandDelay = 2;
    const float PopupHandDelay = 0.2f;
    const float PauseSeconds = 1;
    const float LostHandSeconds = 1.5f;

    // The share of the screen along each edge in which the HUD may cover what the hand points at.
    const float EdgeShare = 0.1f;

    // The cash desks' plot lies just behind the entrance's sign, so the hand comes from the right, over the empty
    // plot, rather than from below, over the salon's name.
    const float FromTheRight = WaveHand.UsualAngle + 75;
    const int ServiceTab = 0;
    const int FirstUpgrade = 1;

    /// <summary>Points at the map.</summary>
    [Authored]
    internal WaveHand waveHand = null!;

    /// <summary>Points at buttons; it needs a canvas of its own to be drawn above the popups.</summary>
    [Authored]
    internal WaveHand overlayWaveHand = null!;

    [Authored]
    internal CharacterMessage? globalMessage;

    [Authored]
    internal CharacterMessage? upgradeMessage;

    [Authored]
    internal CharacterMessage? globalMessageWithNote;

    [Authored]
    internal FocusInfo firstDepartmentFocus;

    [Authored]
    internal FocusInfo parkingFocus;

    [Authored]
    internal FocusInfo advertisementFocus;

    float handLostFor;

    public override bool IsAvailable => IsWorldShown;

    protected override WaveHand[] Hands => [waveHand, overlayWaveHand];

    protected override CharacterMessage[] Messages =>
        [.. new[] { globalMessage, upgradeMessage, globalMessageWithNote }.OfType<CharacterMessage>()];

    protected override IEnumerable<SignalBase> StartSignals =>
        [.. base.StartSignals, .. Stage.FindAll<Initializer>(includeInactive: true).Select(start => start.OnInitEnd)];

    bool IsHandLost =>
        waveHand.IsShown
        && !WindowsController.HasActive(WindowsController.WindowType.Popup)
        && !new Rect(Screen.Size * EdgeShare, Screen.Size * (1 - 2 * EdgeShare)).Contains(
            waveHand.Transform.Position.XY()
        );

    public override void Complete()
    {
        base.Complete();
        AnalyticsManager.LogEvent("tutorial_complete", null);
        World.BuildingsController.RefreshNextDepartment();

        // Steps that were done ahead of their turn are skipped without a change of step.
        World.UIController.RefreshUI();
    }

    protected override void StartTutorial()
    {
        WindowsController.Get<ParkingUpgradesPopup>();
        WindowsController.Get<DepartmentsUpgradesPopup>();
        WindowsController.Get<CashesUpgradesPopup>();
        base.StartTutorial();
        World.BuildingsController.RefreshNextDepartment();
    }

    protected override void ChangeStep()
    {
        base.ChangeStep();
        World.UIController.RefreshUI();
    }

    // A drag or another building's popup can carry the view off; starting the step again brings it back.
    protected override void StepFrame()
    {
        base.StepFrame();
        handLostFor = IsActive && IsHandLost ? handLostFor + Clock.DeltaTime : 0;
        if (handLostFor > LostHandSeconds)
            Step = LoadedStep;
    }

    protected override TutorialStep[] InitSteps()
    {
        var department = Building(FirstDepartment);
        var popup = WindowsController.Get<DepartmentsUpgradesPopup>();
        return
        [
            .. Purchase(FirstDepartment, step => LookAt(step, firstDepartmentFocus)),
            .. Purchase(FirstCashier, step => LookAt(step, FirstCashier, FromTheRight)),
            .. Purchase(Parking, step => LookAt(step, parkingFocus)),
            .. Purchase(Advertisement, step => LookAt(step, advertisementFocus)),
            LookAt(
                new TutorialStepClickBuildingUpgrade(department, popup, FirstUpgrade, World, ableToReplay: true),
                FirstDepartment
            ),
            new TutorialStepBuildingUpgrade(
                overlayWaveHand,
                PopupHandDelay,
                department,
                popup,
                ServiceTab,
                lockTabs: true,
                FirstUpgrade,
                World,
                ableToReplay: true
            ),
        ];
    }

    TutorialStep[] Purchase(string name, Func<TutorialStep, TutorialStep> pointOut)
    {
        var building = Building(name);
        var popup = WindowsController.Get<BuildingBuyPopup>();
        return
        [
            pointOut(new TutorialStepClickBuildingBuy(building, popup, World, ableToReplay: true)),
            new TutorialStepBuildingBuy(overlayWaveHand, building, popup, World, ableToReplay: true),
            new TutorialStepDelay(PauseSeconds, onStart: null, onEnd: null, World, ableToReplay: true),
        ];
    }

    TutorialStep LookAt(TutorialStep step, FocusInfo focus) =>
        step.AddCameraFocus(focus).AddHand(waveHand, focus.Point, delay: MapHandDelay);

    TutorialStep LookAt(TutorialStep step, string building, float angle = WaveHand.UsualAngle) =>
        World.BuildingsController.TryGetBuildingObject(Building(building), out var place)
            ? step.AddCameraFocus(place).AddHand(waveHand, place.Center, angle: angle, delay: MapHandDelay)
            : step;
}
