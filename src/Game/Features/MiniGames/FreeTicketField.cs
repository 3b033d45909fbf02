/*
 * Derives the countdown from one user key instead of storing a deadline: the number of times the
 * key was added picks the interval, and its age is taken off that. SecondsLeft adds the key when
 * there is none, which starts the first, shorter wait; GetFreeTicket adds it again, which starts
 * the longer one. Refresh shows either the timer or the button, on enabling, after a taking and
 * about twice a second.
 */
using Data;
using Data.Users;
using Korvane.Localization;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game.Popups.MiniGames;

/// <summary>The countdown to the next free tickets, and the button that takes them.</summary>
public sealed class FreeTicketField : Component
{
    const string Key = "minigames_free_ticket";
    const double FirstFreeTicketInterval = 7_200;
    const double FreeTicketInterval = 28_800;
    const int TicketsCount = 4;
    const float RefreshInterval = 0.5f;

    [Authored]
    internal Label timerText = null!;

    /// <summary>Bound to <see cref="GetFreeTicket"/>.</summary>
    [Authored]
    internal Button getButton = null!;

    /// <summary>
    /// Seconds until the next refresh. Zero at first, so the first frame already refreshes.
    /// </summary>
    float timer;

    /// <summary>The very first asking starts the countdown.</summary>
    public bool Available => SecondsLeft() <= 0;

    static UserInfo User => UsersController.CurrentUser;

    public void GetFreeTicket()
    {
        if (!Available)
            return;
        User.Wallet.Add(MoneyType.Ticket, TicketsCount);
        User.Keys.AddKey(Key);

        var counter = WindowsController.Get<MiniGamesWindow>().TicketsField;
        ObjectsController
            .Instance.Get(ToolsPrefabs.Instance.MoneyExplosion)
            .ShowOnScreen(
                getButton.Transform.Position,
                () => counter.Position,
                Icons.Instance.Get(MoneyType.Ticket),
                TicketsCount,
                force: 1
            );
        Refresh();
    }

    public void Refresh()
    {
        var left = TimeSpan.FromSeconds(SecondsLeft());
        var available = left <= TimeSpan.Zero;
        timerText.SceneObject.SetActive(!available);
        getButton.SceneObject.SetActive(available);
        if (!available)
            timerText.Text = $"{Localizator.Get("in")} {(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    protected override void WhenEnabled() => Refresh();

    protected override void StepFrame()
    {
        timer -= Clock.DeltaTime;
        if (timer > 0)
            return;
        timer = RefreshInterval;
        Refresh();
    }

    static double SecondsLeft()
    {
        if (!User.Keys.HasKey(Key))
            User.Keys.AddKey(Key);
        // With the key added once and an age of 1,800 seconds, 7,200 - 1,800 leaves 5,400, shown
        // as 01:30:00. An overdue countdown goes below zero, which counts as available.
        return (User.Keys.KeyCount(Key) > 1 ? FreeTicketInterval : FirstFreeTicketInterval) - User.Keys.KeyOld(Key);
    }
}
