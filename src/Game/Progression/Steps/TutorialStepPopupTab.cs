using Game.Popups;
using Korvane.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Points at a popup's tab until it is the current one.</summary>
public sealed class TutorialStepPopupTab(
    WaveHand hand,
    BaseWindow popup,
    int tabIndex,
    WorldController worldController,
    Func<bool>? handRequirement,
    bool ableToReplay
) : HandStep(hand, worldController, ableToReplay)
{
    // From above, where the finger rests on the top of the tab clear of its name, and the hand lies over the
    // popup's header or the row of tabs above, rather than over the prices on the page below. Over the last tab its
    // back swings to the left, between the header's title and the close button in its corner.
    const Alignment HandSide = Alignment.Top;
    const float LastTabSlant = 25;

    readonly WindowTabsController? tabsController = popup.FindInChildren<WindowTabsController>(includeInactive: true);
    WindowTab? handTarget;

    public override bool IsComplete => tabsController?.CurrentTab == tabIndex;

    public override bool IsAvailable => popup.IsActive;

    bool IsLast => tabIndex == tabsController?.Tabs.Length - 1;

    public override void Start()
    {
        base.Start();
        handTarget = tabsController?.Tabs.ElementAtOrDefault(tabIndex);
        Hand.DrawAbove(popup);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (Hand.IsShown || (handRequirement?.Invoke() ?? true))
            Hand.TrackFrom(handTarget?.Transform as UiRect, HandSide, IsLast ? LastTabSlant : 0);
    }
}
