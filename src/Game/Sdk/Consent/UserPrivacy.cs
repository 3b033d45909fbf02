using Korvane.Localization;
using static Korvane.KorvaneConsentDialog;

namespace Korvane;

/// <summary>The player's consent answers, once the consent flow has delivered them.</summary>
public sealed class UserPrivacy
{
    Action? onDataCollected;

    public event Action? OnPrivacyDialogClose;

    /// <summary>Whether the flow has completed, with or without a page being shown. The boot waits for it.</summary>
    public bool isShown { get; internal set; }
    public KorvaneConsentDialogData? answers { get; private set; }

    public bool canShowPersonalizedAds => answers is { ShowPersonalized: true };
    public bool isEuUser => answers is { UnderLaw: true };
    public int userAge => answers?.UserAge ?? 0;
    public string? country => answers?.Country is { Length: > 0 } code ? code : null;
    public bool isKid => false;

    public void Init(Action onDataCollected, int age)
    {
        this.onDataCollected = onDataCollected;
        ShowDialog(age);
    }

    public void ShowDialog(int age) =>
        Instance.Show(ParseDialogData, forceAsk: false, askAge: false, age, showPolicyState: true);

    /// <summary>Asks the personalisation question again, without the policy page.</summary>
    public void ResetConsent() =>
        Instance.Show(ParseDialogData, forceAsk: true, askAge: false, userAge, showPolicyState: false);

    public void ParseDialogData(KorvaneConsentDialogData record)
    {
        answers = record;
        isShown = true;
        try
        {
            OnPrivacyDialogClose?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error($"Error in call OnPrivacyDialogClose: {failure}");
        }

        CallOnDataCollected();
    }

    static void AskForRestart()
    {
        var (title, message) = RestartTexts.In(DeviceLanguage.Current);
        KorvaneDialog.Instance.Show(title, message, "OK");
    }

    // The first answers start the SDK; later ones reach a running SDK too late.
    void CallOnDataCollected()
    {
        var callback = onDataCollected;
        onDataCollected = null;
        Log.Guard(callback ?? AskForRestart);
    }
}
