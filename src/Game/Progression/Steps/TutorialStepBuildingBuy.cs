/*
 * Completion depends on ownership alone, and availability on the popup being open. The hand is
 * placed once in Start and hidden in Stop, with no tracking between.
 */
using Data.World;
using Game.Popups.BuildingsPopups;
using Korvane.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Points at the buy button of an open purchase popup until the building is owned.</summary>
public sealed class TutorialStepBuildingBuy(
    WaveHand? hand,
    BuildingInfo buildingInfo,
    BaseWindow buyPopUp,
    WorldController worldController,
    bool ableToReplay
) : TutorialStep(worldController, ableToReplay)
{
    const float HandAngle = 120;

    static readonly Vector3 HandOffset = new(50, 0, 0);

    public override bool IsComplete => Owns(buildingInfo);

    public override bool IsAvailable => buyPopUp.IsActive;

    public override void Start()
    {
        base.Start();
        // Without a hand, or with another kind of window, the step still runs and waits, but
        // points at nothing.
        if (hand is null || buyPopUp is not BuildingBuyPopup popup)
            return;

        hand.Show(popup.BuyButton.Transform, HandOffset, HandAngle);
        hand.DrawAbove(popup);
    }

    public override void Stop()
    {
        hand?.Hide();
        base.Stop();
    }
}
