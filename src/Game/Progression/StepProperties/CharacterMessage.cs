namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Shows a message box during the step, at another height if one is given.</summary>
public sealed class CharacterMessage(
    Tutorial.CharacterMessage box,
    string messageText,
    float delay,
    float? positionY,
    Action? onClick
) : DelayedProperty(delay)
{
    public override void Stop() => box.Hide();

    protected override void Act()
    {
        if (positionY is { } y && box.Transform is UiRect rect)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
        box.Show(messageText, onClick: onClick);
    }
}
