using Data.Users;

namespace Game.Popups.MiniGames;

/// <summary>The mini-game whose result is the place, from 0 to 1, at which its slider is stopped.</summary>
public sealed class TestMiniGame : MiniGameBase
{
    [Authored]
    internal Slider slider = null!;

    public override Sprite? Icon => null;

    public override void Show()
    {
        base.Show();
        Statistics.Add(StatisticsInfo.ParamType.MiniGameNailsStarted, 1);
        slider.Value = 0;
    }

    /// <summary>For the stop button.</summary>
    public void Stop() => Complete(slider.Value);
}
