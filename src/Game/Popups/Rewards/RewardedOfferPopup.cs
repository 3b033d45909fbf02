using Game.UI;
using Korvane.Windows;
using Korvane.Windows.Default;

namespace Game.Popups;

/// <summary>Offers something for an advert. Its buttons are bound to <see cref="Accept"/> and <see cref="Reject"/>.</summary>
/// <remarks>Every closing counts as a rejection, the one after an accepted offer too, so that callback may repeat.</remarks>
public abstract class RewardedOfferPopup : BaseWindowWithAnimation
{
    static readonly Vector3 NoteOffset = new(0, 15, 0);

    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label title = null!;

    [Authored]
    internal Label message = null!;

    [Authored]
    internal Label acceptText = null!;

    Action? onAccept;
    Action? onReject;
    string placement = "";

    protected override Action OnHide => OnReject;

    public void Accept()
    {
        if (IsActive)
            RewardedAdPrompt.Watch(
                placement,
                GetReward,
                Reject,
                acceptText.Transform,
                NotePopup.Allow.CenterBottom,
                NoteOffset
            );
    }

    public void GetReward()
    {
        Default.AnalyticsManager.VideoAdsWatched++;
        onAccept?.Invoke();
        Hide();
    }

    public void Reject()
    {
        // The advert's closing comes here too, when its reward has already closed the popup.
        if (IsActive)
            Hide();
    }

    public void OnReject() => onReject?.Invoke();

    protected void ShowOffer(string title, string message, Action? onAccept, Action? onReject, string placement)
    {
        this.title.Text = title;
        this.message.Text = message;
        this.onAccept = onAccept;
        this.onReject = onReject;
        this.placement = placement;
        Show();
    }
}
