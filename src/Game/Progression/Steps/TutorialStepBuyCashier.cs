using Data.World;
using Game.Popups.BuildingsPopups;
using Korvane.Windows.Tools;

namespace Game.Tutorial.TutorialData;

/// <summary>Points at the second row of the cash-desk popup until that desk is owned.</summary>
public sealed class TutorialStepBuyCashier(
    WaveHand hand,
    CharacterMessage characterMessage,
    string message,
    BuildingInfo buildingInfo,
    CashesUpgradesPopup popup,
    WorldController worldController,
    bool ableToReplay
) : HandStep(hand, worldController, ableToReplay)
{
    // From the left, over the desk's description, low on the edge: the price is on the button, by the screen's
    // right edge.
    const Alignment HandSide = Alignment.Left;
    const float HandSlant = -35;

    HoldButton? handTarget;
    bool shown;

    public override bool IsComplete => Owns(buildingInfo);

    public override bool IsAvailable => popup.IsActive;

    public override void Start()
    {
        HideHint();
        base.Start();
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (popup.CashierFields is [_, var secondRow, ..])
            handTarget ??= secondRow.FindInChildren<HoldButton>(includeInactive: true);
        if (handTarget is null || handTarget.SceneObject.IsActiveInHierarchy == shown)
            return;

        if (shown)
            HideHint();
        else
            ShowHint(handTarget.Transform);
    }

    public override void Stop()
    {
        HideHint();
        base.Stop();
    }

    void ShowHint(Transform target)
    {
        if (target is UiRect widget)
            Hand.ShowFrom(widget, HandSide, HandSlant, WaveHand.BesideThePrice);
        characterMessage.Show(message);
        shown = true;
    }

    void HideHint()
    {
        Hand.Hide();
        characterMessage.Hide();
        shown = false;
    }
}
