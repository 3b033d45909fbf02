using Game.Popups.BuildingsPopups;

namespace Game.Tutorial.TutorialData;

/// <summary>Points at the second kind of interior until the player has left the first.</summary>
public sealed class TutorialStepInteriorType : HandStep
{
    // From above, like the popup's own tabs: below lie the looks and their prices, and each kind's name is along
    // the foot of its button. The finger rests left of the middle and the hand's back leans a little left, so that
    // it rises into the gap between the name of the popup's first tab above and the picture of its second.
    const Alignment HandSide = Alignment.Top;
    const float HandSlant = 6;
    static readonly Vector2 HandShift = new(-0.22f, 0);

    readonly CharacterMessage characterMessage;
    readonly CharacterMessage characterMessageSmall;
    readonly string message;
    readonly InteriorTab tab;
    readonly InteriorTypes interiorTypes;
    readonly RatingField ratingField;
    bool tabChanged;
    bool tooltipActive;

    public TutorialStepInteriorType(
        WaveHand hand,
        CharacterMessage characterMessage,
        CharacterMessage characterMessageSmall,
        string message,
        DepartmentsUpgradesPopup popup,
        WorldController worldController,
        bool ableToReplay
    )
        : base(hand, worldController, ableToReplay)
    {
        this.characterMessage = characterMessage;
        this.characterMessageSmall = characterMessageSmall;
        this.message = message;
        tab = new InteriorTab(popup);
        interiorTypes = tab.Interior.Part<InteriorTypes>();
        ratingField = tab.Interior.Part<RatingField>();
    }

    public override bool IsComplete => tabChanged;

    public override bool IsAvailable => tab.IsShown;

    public override void Start()
    {
        base.Start();
        ShowMessage();
        if (interiorTypes.Buttons is [_, var second, ..] && second.Transform is UiRect button)
            Hand.ShowFrom(button, HandSide, HandSlant, HandShift);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        tabChanged |= interiorTypes.CurrentButtonIndex != 0;
        if (ratingField.SceneObject.IsActive != tooltipActive)
            ShowMessage();
    }

    public override void Stop()
    {
        characterMessage.Hide();
        characterMessageSmall.Hide();
        base.Stop();
    }

    // The big box would cover the rating field.
    void ShowMessage()
    {
        tooltipActive = ratingField.SceneObject.IsActive;
        var (shown, hidden) = tooltipActive
            ? (characterMessageSmall, characterMessage)
            : (characterMessage, characterMessageSmall);
        shown.Show(message);
        hidden.Hide();
    }
}
