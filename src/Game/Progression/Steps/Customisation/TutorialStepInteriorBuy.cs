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

    // From above, over the look's picture: below lies the price, and a row of looks each side.
    const Alignment HandSide = Alignment.Top;

    readonly InteriorTab tab = new(popup);

    public override bool IsComplete => InteriorTab.HasBoughtAny;

    public override bool IsAvailable => tab.IsShown;

    protected DepartmentInterior Interior => tab.Interior;

    protected virtual Component? Item => tab.BuyButton(FirstRowForSale);

    public override void Start()
    {
        base.Start();
        Retarget(Item, HandSide);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        Retarget(Item, HandSide);
    }
}
