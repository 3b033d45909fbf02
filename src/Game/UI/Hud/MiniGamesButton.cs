/*
 * Polls the mini-games window about once a second and mirrors its state on the button. StepFrame
 * counts the timer down and calls Refresh, which rearms it, while ShowWindow refreshes at once.
 * The dismissal of the note is written to StoredSettings and read back on start.
 */
using Game.Popups.MiniGames;
using Korvane.Windows;

namespace Game.UI;

/// <summary>Opens the mini-games. It wears a badge until they have been seen, and waves while a free ticket waits.</summary>
public sealed class MiniGamesButton : Component
{
    const string NoteShownKey = "minigames_button_note_shown";
    const float RefreshSeconds = 1;

    [Authored]
    internal SceneObject note = null!;

    /// <summary>With the states "MiniGamesWave" and "MiniGamesActive".</summary>
    [Authored]
    internal Animator animator = null!;

    float timer;
    bool ticketWaits;
    bool noteDismissed;

    static MiniGamesWindow Window => WindowsController.Get<MiniGamesWindow>();

    public void Refresh()
    {
        timer = RefreshSeconds;
        note.SetActive(!noteDismissed && Window.MiniGamesAvailable);
        // Plays an animation only when the flag flips, so the poll does not restart the wave. With
        // no ticket at the start, both sides are false and nothing is played.
        if (Window.FreeTicketAvailable == ticketWaits)
            return;
        ticketWaits = !ticketWaits;
        animator.Play(ticketWaits ? "MiniGamesWave" : "MiniGamesActive");
    }

    public void ShowWindow()
    {
        Window.Show();
        Window.Refresh();
        // Opening the window while no mini-games are available does not count as having seen them,
        // so the note can still appear later.
        if (!noteDismissed && Window.MiniGamesAvailable)
        {
            noteDismissed = true;
            StoredSettings.SetInt(NoteShownKey, 1);
        }
        Refresh();
    }

    protected override void WhenStarted()
    {
        noteDismissed = StoredSettings.Has(NoteShownKey);
        Refresh();
    }

    protected override void StepFrame()
    {
        timer -= Clock.DeltaTime;
        if (timer < 0)
            Refresh();
    }
}
