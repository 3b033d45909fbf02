/*
 * Sends each request to the device library through Ask, which looks the library up anew and turns
 * a failure into a warning and a default value. Init belongs after the consent flow, since it
 * hands over the player's country and reports the consent outcome.
 */
using Korvane.Clients;

namespace Korvane;

/// <summary>The bridge to the device library. A call that fails, or finds no library, is logged and answers nothing.</summary>
public sealed class KorvaneAds : Component
{
    public void Init(bool isPersonalizedEnabled)
    {
        var started = Ask(library => library.Init(isPersonalizedEnabled, KorvaneLocator.UserPrivacyData.country));
        Log.Info($"Device library started: {started}");
        // Nothing is reported unless the library started, as the reports go through that same
        // library.
        if (!started || !KorvaneConsentDialog.IsFirstTimeReceived)
            return;

        if (KorvaneConsentDialog.ConsentDialogShown)
            ReportConsent("show_pers");
        ReportConsent(isPersonalizedEnabled ? "enable_pers" : "disable_pers");
    }

    /// <summary>Sends an event with up to four texts.</summary>
    public void SendEvent(string name, params string[] texts) =>
        Ask(library =>
        {
            library.LogEvent(name, texts);
            return true;
        });

    public string? GetUserIds() => Ask(library => library.GetUser());

    public string? GetReferrer() => Ask(library => library.GetReferrer());

    internal static T? Ask<T>(Func<IDeviceLibrary, T> question)
    {
        try
        {
            return question(
                Resources.Load<IDeviceLibrary>()
                    ?? throw new InvalidOperationException("This build has no device library.")
            );
        }
        catch (Exception failure)
        {
            Log.Warning(failure.ToString());
            // The default is false for a bool and null for a text, so a failed start reads as "not
            // started" in Init.
            return default;
        }
    }

    void ReportConsent(string name) =>
        SendEvent(name, KorvaneConsentDialog.PersonalizationVariantName, KorvaneConsentDialog.CountrySource);
}
