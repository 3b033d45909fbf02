using Data.Users;
using Game.Tutorial.TutorialData;

namespace Game.Tutorial;

/// <summary>
/// Has no steps. It completes as soon as the salon is open, which makes the waiting tutorials look at their conditions.
/// </summary>
public sealed class DepartmentUpgradeTutorial : ScriptedTutorial
{
    [Authored]
    internal WaveHand waveHand = null!;

    [Authored]
    internal WaveHand overlayWaveHand = null!;

    public override bool IsAvailable =>
        Owns(FirstDepartment) && Owns(FirstCashier) && Owns(Parking) && Owns(Advertisement);

    protected override WaveHand[] Hands => [waveHand, overlayWaveHand];

    protected override IEnumerable<SignalBase> StartSignals =>
        [.. base.StartSignals, .. WorldShown, UsersController.CurrentUser.Worlds.OnChanged];

    protected override TutorialStep[] InitSteps() => [];
}
