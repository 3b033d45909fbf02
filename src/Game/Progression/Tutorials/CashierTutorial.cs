/*
 * Waits for the first desk's queue to fill up, then runs a single step that leads to the purchase
 * of the second desk. The condition is checked at Init and, if it fails, whenever a tutorial
 * completes, because the inherited start signals are kept. Start and completion are each reported
 * to analytics.
 */
using Default;
using Game.Popups.BuildingsPopups;
using Game.Tutorial.TutorialData;
using Korvane.Localization;
using Korvane.Windows;

namespace Game.Tutorial;

/// <summary>Suggests a second cash desk, if the first one's queue is full when another tutorial ends.</summary>
public sealed class CashierTutorial : ScriptedTutorial
{
    const string SecondCashier = "cashier_2";
    const int StartedStage = 2;
    const int CompletedStage = 3;

    [Authored]
    internal WaveHand waveHand = null!;

    [Authored]
    internal CharacterMessage characterMessage = null!;

    /// <summary>
    /// The world check must come first, because World throws when there is no controller. A desk
    /// that is not owned, or has no object or queue, counts as not full.
    /// </summary>
    public override bool IsAvailable =>
        IsWorldShown
        && World.BuildingsController.TryGetBuilding(Building(FirstCashier), out var desk)
        && desk.Object?.Queue is { HasPlace: false };

    /// <summary>
    /// Checked before a step starts, so owning the second desk by then completes the tutorial
    /// without the hint.
    /// </summary>
    public override bool IsComplete => Owns(SecondCashier);

    protected override WaveHand[] Hands => [waveHand];

    protected override CharacterMessage[] Messages => [characterMessage];

    public override void Complete()
    {
        // Reported first, because the base call destroys the scene object.
        Report(CompletedStage);
        base.Complete();
    }

    protected override void StartTutorial()
    {
        base.StartTutorial();
        Report(StartedStage);
    }

    // The desk's hint fades out rather than vanishing.
    protected override void HideGuides()
    {
        waveHand.Hide();
        characterMessage.Hide();
    }

    protected override TutorialStep[] InitSteps() =>
        [
            new TutorialStepBuyCashier(
                waveHand,
                characterMessage,
                Localizator.Get("manager_tutor_9"),
                Building(SecondCashier),
                WindowsController.Get<CashesUpgradesPopup>(),
                World,
                ableToReplay: true
            ),
        ];

    static void Report(int stage) =>
        AnalyticsManager.LogEvent("tutorial2_complete", new Dictionary<string, object> { ["step"] = stage });
}
