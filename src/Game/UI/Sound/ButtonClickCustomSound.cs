namespace Korvane.Sound;

/// <summary>Gives the button on its object a sound of its own.</summary>
public sealed class ButtonClickCustomSound : Component
{
    [Authored]
    internal string soundName = "";

    protected override void WhenCreated() =>
        Find<Button>()?.OnClick.AddListener(() => SoundManager.Instance.Play(soundName));
}
