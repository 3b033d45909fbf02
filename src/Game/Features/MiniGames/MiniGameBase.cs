using Data.Users;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows;
using Korvane.Windows.Default;

namespace Game.Popups.MiniGames;

/// <summary>The window in which a mini-game is played. Closing it before the play is over asks first.</summary>
public abstract class MiniGameBase : BaseWindowWithAnimation
{
    double startTime;

    /// <summary>The picture of the question whether to leave.</summary>
    public abstract Sprite? Icon { get; }

    protected static StatisticsInfo Statistics => UsersController.CurrentUser.Statistics;

    public new virtual void Show()
    {
        startTime = Clock.Time;
        base.Show();
    }

    /// <summary>Ends the play, once.</summary>
    /// <param name="progress">How well it went, from 0 to 1.</param>
    public void Complete(float progress)
    {
        if (!IsActive)
            return;
        var seconds = (int)(Clock.Time - startTime);
        Statistics.Add(StatisticsInfo.ParamType.MiniGameNailsSeconds, seconds);
        Statistics.Add(StatisticsInfo.ParamType.MiniGameNailsSecondsPerDay, seconds);
        WindowsController.Get<MiniGamePopup>().ShowEnd(currentNail: null, progress);
        base.Hide();
    }

    public override void Hide()
    {
        if (!IsActive)
            return;
        WindowsController
            .Get<YesNoWithTitlePopup>()
            .Show(
                Icon,
                Captions.Upper("mini_game_leave_title"),
                Localizator.Get("mini_game_leave_message"),
                Captions.Upper("stay"),
                Captions.Upper("leave"),
                onYes: null,
                onNo: () => Complete(0)
            );
    }
}
