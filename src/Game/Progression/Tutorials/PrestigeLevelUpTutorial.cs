/*
 * Leads from the HUD's indicator to the level-up button in its popup, with one hand serving both
 * steps. The steps and the tutorial share HasLevelledUp as a completion test, so a level gained by
 * another route also counts.
 */
using Data.Users;
using Game.Popups;
using Game.Tutorial.TutorialData;
using Game.UI;
using Korvane.Windows;

namespace Game.Tutorial;

/// <summary>Shows how to raise the prestige level, when a quest asks for it.</summary>
public sealed class PrestigeLevelUpTutorial : ScriptedTutorial
{
    [Authored]
    internal int questID;

    [Authored]
    internal WaveHand overlayWaveHand = null!;

    /// <summary>
    /// A level above 1 also permits the start, so that the tutorial can be stored as complete: at
    /// level 2 the base start finds IsComplete true and finishes without running a step.
    /// </summary>
    public override bool IsAvailable =>
        IsWorldShown
        && (IsCurrentQuest(questID) || HasLevelledUp)
        && Stage.Find<PrestigeIndicator>(includeInactive: true) is not null;

    public override bool IsComplete => base.IsComplete || HasLevelledUp;

    internal static bool HasLevelledUp => PrestigeIndicator.Level > 1;

    protected override WaveHand[] Hands => [overlayWaveHand];

    protected override IEnumerable<SignalBase> StartSignals =>
        [
            .. base.StartSignals,
            .. WorldShown,
            UsersController.CurrentUser.Quests.OnChanged,
            PrestigeIndicator.OnLevelChange,
        ];

    protected override void StartTutorial()
    {
        base.StartTutorial();
        // Has no effect if the base start has already completed the tutorial.
        SettleOnAvailableStep();
    }

    protected override TutorialStep[] InitSteps()
    {
        var popup = WindowsController.Get<PrestigeLevelPopup>();
        return
        [
            new TutorialStepClickPrestigeIndicator(overlayWaveHand, popup, World, ableToReplay: true),
            new TutorialStepPrestigeLevelUp(overlayWaveHand, popup, World, ableToReplay: true),
        ];
    }
}
