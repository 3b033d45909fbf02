/*
 * Supplies TryOnStep with the interior tab's carousel and purchase signal, and decides when the
 * trying is over. The base class runs the messages, the hand and the countdown that IsComplete
 * reads.
 */
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;

namespace Game.Tutorial.TutorialData;

/// <summary>Has the player try interior items and buy one. For someone who has bought before, one try is enough.</summary>
public sealed class TutorialStepInteriorTry(
    TryOnScript script,
    DepartmentsUpgradesPopup popup,
    WorldController worldController,
    bool ableToReplay
) : TryOnStep(script, worldController, ableToReplay)
{
    readonly InteriorTab tab = new(popup);
    bool completedOnStart;

    public override bool IsComplete => IsEnding && (IsLastMessageOver || !popup.IsActive);

    public override bool IsAvailable => tab.IsShown;

    protected override ItemsList Carousel => tab.Carousel;

    protected override SignalBase Buying => tab.Interior.OnItemBuying;

    /// <summary>
    /// An earlier buyer ends on the first switch of row; anyone else must set off Buying.
    /// </summary>
    protected override bool IsEnding => Bought || (completedOnStart && Switched);

    /// <summary>
    /// After a try the hand moves to the selected row's buy button, or to another row if that
    /// button is missing or inactive.
    /// </summary>
    protected override Component? Item =>
        Switched && tab.BuyButton(Selected) is { SceneObject.IsActive: true } button ? button : OtherRow;

    public override void Start()
    {
        completedOnStart = InteriorTab.HasBoughtAny;
        base.Start();
    }
}
