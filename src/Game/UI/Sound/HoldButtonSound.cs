using Korvane.Sound;
using Korvane.Windows.Tools;

namespace Game.UI;

/// <summary>Sounds every tick of the hold button on its object: a note that climbs while the button is held.</summary>
public sealed class HoldButtonSound : Component
{
    // Ticks closer together than this are one run of purchases, and climb; after a longer pause it starts again low.
    const double RunGap = 0.6;

    /// <summary>The sounds of a run, lowest first, by name; without any, a click.</summary>
    [Authored]
    internal string[] runSound = [];

    int step;
    double lastTick = double.NegativeInfinity;

    protected override void WhenCreated() => Find<HoldButton>()?.AddListener(Tick);

    void Tick()
    {
        if (runSound is [])
        {
            SoundManager.Instance.PlayClick();
            return;
        }
        step = Clock.UnscaledTime - lastTick < RunGap ? Math.Min(step + 1, runSound.Length - 1) : 0;
        lastTick = Clock.UnscaledTime;
        SoundManager.Instance.Play(runSound[step]);
    }
}
