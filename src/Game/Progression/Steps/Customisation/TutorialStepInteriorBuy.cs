using Game.Popups.BuildingsPopups;

namespace Game.Tutorial.TutorialData;

/// <summary>Points at the first interior item for sale until one has been bought.</summary>
public class TutorialStepInteriorBuy(
    WaveHand hand,
    DepartmentsUpgradesPopup popup,
    WorldController worldController,
    bool ableToReplay
) : HandStep(hand, worldController, ableToReplay)
{
    const int FirstRowForSale = 1;

    // From above, over the look's picture: below lies the price, and a row of looks each side. The button is too small
    // for a ripple beside its coin and price, so the ripple rings all of it, and the hand's back leans over the look
    // before, which is the room's own.
    const Alignment HandSide = Alignment.Top;
    const float Slant = 35;

    readonly InteriorTab tab = new(popup);

    public override bool IsComplete => InteriorTab.HasBoughtAny;

    public override bool IsAvailable => tab.IsShown;

    protected DepartmentInterior Interior => tab.Interior;

    protected virtual Component? Item => tab.BuyButton(FirstRowForSale);

    public override void Start()
    {
        base.Start();
        Retarget(Item, HandSide, Slant, intoMiddle: true);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        Retarget(Item, HandSide, Slant, intoMiddle: true);
    }
}
