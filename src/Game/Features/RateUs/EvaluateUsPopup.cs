namespace Game.Popups.RateUs;

/// <summary>Asks a player who likes the game to rate it in the store.</summary>
public sealed class EvaluateUsPopup : PostponableRequestPopup
{
    Action? onAccept;

    public void Show(Action onAccept, Action<bool> onReject)
    {
        this.onAccept = onAccept;
        Ask(onReject);
    }

    public void Accept() => Answer(onAccept);
}
