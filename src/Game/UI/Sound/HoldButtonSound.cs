using Korvane.Sound;
using Korvane.Windows.Tools;

namespace Game.UI;

/// <summary>Clicks on every tick of the hold button on its object.</summary>
public sealed class HoldButtonSound : Component
{
    protected override void WhenCreated() => Find<HoldButton>()?.AddListener(() => SoundManager.Instance.PlayClick());
}
