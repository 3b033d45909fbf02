namespace Game.Popups.RateUs;

/// <summary>Asks a player who does not like the game to write what is wrong.</summary>
public sealed class TellUsPopup : PostponableRequestPopup
{
    const int ShortestFeedback = 4;

    [Authored]
    internal TextInput inputField = null!;

    /// <summary>Bound to <see cref="Accept"/>.</summary>
    [Authored]
    internal Button acceptButton = null!;

    Action<string>? onAccept;

    public void Show(Action<string> onAccept, Action<bool> onReject)
    {
        this.onAccept = onAccept;
        inputField.Text = "";
        RefreshButton();
        Ask(onReject);
    }

    public void RefreshButton() => acceptButton.Interactable = inputField.Text.Length >= ShortestFeedback;

    public void Accept() => Answer(() => onAccept?.Invoke(inputField.Text));

    protected override void WhenCreated() => inputField.OnValueChanged.AddListener(RefreshButton);
}
