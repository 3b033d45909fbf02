using Game.Popups.BuildingsCustomization;
using Korvane.Windows.ElementAnimators;

namespace Game.Tutorial.TutorialData;

/// <summary>Has the player try hair models. It ends after a purchase, or when the popup is closed after a try.</summary>
public sealed class TutorialStepWorkerHairTry(
    TryOnScript script,
    WorkerCustomizationPopup popup,
    WorldController worldController,
    bool ableToReplay
) : TryOnStep(script, worldController, ableToReplay)
{
    readonly ElementAnimator hairField = popup.Part<WorkerHairField>().Part<ElementAnimator>();

    public override bool IsComplete => (Bought && IsLastMessageOver) || (Switched && !popup.IsActive);

    public override bool IsAvailable => popup.IsActive && hairField.IsActive;

    protected override ItemsList Carousel { get; } = popup.Part<WorkerHairField>().Part<ItemsList>();

    protected override SignalBase Buying => popup.OnWorkerHairBuying;

    // The first row of hairstyles lies under the popup's header, which has room for the hand: from above, its back
    // swung over the header's empty left end, it leaves every hairstyle in view.
    protected override (Alignment Side, float Slant) RowSide(UiRect row) => (Alignment.Top, 35);
}
