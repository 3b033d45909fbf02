using Korvane.Localization;

namespace Korvane;

/// <summary>Translates the label beside it into the device's language. For English and the rest, the label stays.</summary>
public sealed class KorvaneConsentSimpleLocalizer : Component
{
    [Authored]
    internal MessageCode id = MessageCode.ConsentNotice;

    [Authored]
    internal bool Uppercase = false;

    public enum MessageCode
    {
        ConsentNotice = 0,
        IfYouWantToSee = 1,
        CheckOut = 2,
        Allow = 3,
        Deny = 4,
        TapToDeny = 5,
        PrivacyPolicy = 6,
        PleaseRead = 7,
        Accept = 8,
        TermsOfService = 9,
    }

    protected override void WhenEnabled()
    {
        if (ConsentTexts.Find(DeviceLanguage.Current, id, Uppercase) is { } text)
            Find<Label>()?.Text = text;
    }
}
