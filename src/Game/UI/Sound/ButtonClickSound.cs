namespace Korvane.Sound;

/// <summary>Gives the button on its object the usual click.</summary>
public sealed class ButtonClickSound : Component
{
    protected override void WhenCreated() =>
        Find<Button>()?.OnClick.AddListener(() => SoundManager.Instance.PlayClick());
}
