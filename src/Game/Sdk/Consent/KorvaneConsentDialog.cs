using Default;
using Newtonsoft.Json;

namespace Korvane;

/// <summary>Finds out whether the player is under the data-protection law, asks if so, and stores the answers.</summary>
public sealed class KorvaneConsentDialog : Component
{
    public const string PREFS_KEY = "KorvaneConsentDialogData";
    public const string TemplatePath = "GDPR/ConsentDialog";

    const double EuCheckTimeout = 5;

    // Greece and the United Kingdom are listed under the Union's codes and under those that devices report.
    static readonly string[] gdprCountries = (
        "BE BG CZ DK DE EE IE EL ES FR HR IT CY LV LT LU HU MT NL AT PL PT RO SI SK FI SE UK HK CN SG US GR GB"
    ).Split(' ');

    static KorvaneConsentDialog? instance;

    /// <summary>The policy page. The dialog's own object is active and shows nothing but its two pages.</summary>
    [Authored]
    internal SceneObject privacyDialog = null!;

    /// <summary>The personalisation page. A <see cref="DelayShow"/> on it also holds the deny answer back.</summary>
    [Authored]
    internal SceneObject personalizationDialog = null!;

    /// <summary>Shown in a <see cref="KorvaneDialog"/> when the settings give no address for the policy.</summary>
    [Authored]
    internal BundledText policy = new("", "");

    /// <summary>Likewise for the terms.</summary>
    [Authored]
    internal BundledText terms = new("", "");

    KorvaneConsentDialogData answers = new();
    Action<KorvaneConsentDialogData>? onComplete;
    bool canBeDenied;

    /// <summary>How far the player has got.</summary>
    public enum AskState
    {
        Unknown = 0,
        PolicyAccepted = 1,
        PersonalizationAnswered = 2,
        AgeAnswered = 3,
    }

    public static KorvaneConsentDialog Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;
            instance = SdkTemplates.FindOrClone<KorvaneConsentDialog>(TemplatePath);
            instance.Init();
            return instance;
        }
    }

    public static string PersonalizationVariantName { get; private set; } = "";

    /// <summary>Whether this launch found no earlier answer anywhere.</summary>
    public static bool IsFirstTimeReceived { get; private set; }

    /// <summary>Whether the last flow showed the personalisation page.</summary>
    public static bool ConsentDialogShown { get; private set; }

    /// <summary>"sim", "ip", "locale" or "none".</summary>
    public static string CountrySource { get; private set; } = "";

    public static bool IsUnderLaw(string country) => gdprCountries.Contains(country.Trim().ToUpperInvariant());

    public void Show(
        Action<KorvaneConsentDialogData> onComplete,
        bool forceAsk,
        bool askAge,
        int forceAge,
        bool showPolicyState
    )
    {
        ConsentDialogShown = false;
        this.onComplete = onComplete;
        answers = GetAnsweredData();
        if (forceAsk)
            answers.AskState = showPolicyState ? AskState.Unknown : AskState.PolicyAccepted;
        if (forceAge > 0)
            answers.UserAge = forceAge;

        if (answers.AskState == AskState.Unknown)
            StartRoutine(ProcessIfUnderLaw());
        else
            ShowDialog();
    }

    public void OnPolicyAccepted()
    {
        ConsentDialogShown = true;
        answers.AskState = AskState.PolicyAccepted;
        privacyDialog.SetActive(false);
        personalizationDialog.SetActive(true);
        canBeDenied = false;
        if (personalizationDialog.Find<DelayShow>() is { } holdBack)
            StartRoutine(EnableDenyAfter(holdBack.Delay));
        else
            EnableDeny();
    }

    public void OnPersonalDataAllowed() => OnPersonalizationAsked(personalised: true);

    public void OnPersonalDataDenied()
    {
        if (canBeDenied)
            OnPersonalizationAsked(personalised: false);
    }

    public void OpenPolicy() => Open(SettingsSDK.GetPolicyUrl(), policy);

    public void OpenTerms() => Open(SettingsSDK.GetTermsUrl(), terms);

    static void Open(string url, BundledText bundled)
    {
        if (url.Length > 0)
            Application.OpenLink(url);
        else
            KorvaneDialog.Instance.Show(bundled.Title, bundled.Text, "OK");
    }

    static KorvaneConsentDialogData GetAnsweredData()
    {
        IsFirstTimeReceived = false;
        var stored = StoredSettings.GetString(PREFS_KEY);
        if (SdkText.ReadJson<KorvaneConsentDialogData>(stored) is { } record)
        {
            Log.Info($"Use consent from player prefs: {stored}");
            return record;
        }

        var earlierAnswer = KorvaneAds.Ask(library => library.IsAllowedPersonalization());
        IsFirstTimeReceived = earlierAnswer < 1;
        if (!IsFirstTimeReceived)
            Log.Info($"Use consent from native save: {earlierAnswer}");
        record = new KorvaneConsentDialogData(earlierAnswer);
        SaveAnsweredData(record);
        return record;
    }

    static void SaveAnsweredData(KorvaneConsentDialogData record)
    {
        StoredSettings.SetString(PREFS_KEY, JsonConvert.SerializeObject(record));
        StoredSettings.Save();
    }

    void Init()
    {
        SceneObject.SurviveSceneLoads();
        PersonalizationVariantName = personalizationDialog.Name;
        HidePages();
    }

    void HidePages()
    {
        privacyDialog.SetActive(false);
        personalizationDialog.SetActive(false);
    }

    IEnumerator<Wait> EnableDenyAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        EnableDeny();
    }

    void EnableDeny() => canBeDenied = true;

    IEnumerator<Wait> ProcessIfUnderLaw()
    {
        if (GetCountryFromDeviceSim())
        {
            ShowDialog();
            yield break;
        }

        var check = Web.Get(Endpoints.EuCheck, EuCheckTimeout);
        yield return Wait.For(check);
        if (TryEuReply(check.Result) || GetCountryFromLocale())
        {
            ShowDialog();
            yield break;
        }

        // Nothing is known, so nothing is assumed or stored, and the next launch checks again.
        CountrySource = "none";
        answers.ShowPersonalized = false;
        SetIsUserUnderLaw(true, country: "");
        CloseDialog(saveData: false);
    }

    bool GetCountryFromDeviceSim() => TryCountry("sim", KorvaneAds.Ask(library => library.GetCountry()));

    bool GetCountryFromLocale() => TryCountry("locale", KorvaneAds.Ask(library => library.GetCountryFromLocale()));

    bool TryCountry(string source, string? country)
    {
        if (country?.Trim() is not { Length: >= 2 })
            return false;
        CountrySource = source;
        SetIsUserUnderLaw(IsUnderLaw(country), country);
        return true;
    }

    // The reply is a flag, a comma and a country. An error page must not pass for "outside the law".
    bool TryEuReply(WebReply reply)
    {
        var fields = reply.Text.Trim().Split(',');
        var flag = fields[0].Trim();
        if (!reply.IsSuccess || flag is not ("0" or "1"))
            return false;
        CountrySource = "ip";
        SetIsUserUnderLaw(
            flag == "1",
            fields is [_, { Length: >= 2 } country, ..] ? country.Trim().ToUpperInvariant() : ""
        );
        return true;
    }

    void SetIsUserUnderLaw(bool isUnderLaw, string country)
    {
        (answers.UnderLaw, answers.Country) = (isUnderLaw, country);
        if (!isUnderLaw)
            (answers.ShowPersonalized, answers.AskState) = (true, AskState.PersonalizationAnswered);
    }

    void ShowDialog()
    {
        HidePages();
        if (answers.AskState == AskState.Unknown)
            privacyDialog.SetActive(true);
        else if (answers.AskState == AskState.PolicyAccepted)
            OnPolicyAccepted();
        else
            CloseDialog(saveData: true);
    }

    void OnPersonalizationAsked(bool personalised)
    {
        personalizationDialog.SetActive(false);
        (answers.ShowPersonalized, answers.AskState) = (personalised, AskState.PersonalizationAnswered);
        CloseDialog(saveData: true);
    }

    void CloseDialog(bool saveData)
    {
        if (saveData)
            SaveAnsweredData(answers);
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        instance = null;
        onComplete?.Invoke(answers);
    }

    /// <summary>A legal text that ships with the game.</summary>
    public sealed record BundledText(string Title, string Text);

    /// <summary>The consent record as it is stored.</summary>
    /// <param name="allowPersonalization">An earlier answer: 1 allowed, above 1 denied, 0 or less none.</param>
    public sealed class KorvaneConsentDialogData(int allowPersonalization = 0)
    {
        public AskState AskState = allowPersonalization > 0 ? AskState.PersonalizationAnswered : AskState.Unknown;
        public bool ShowPersonalized = allowPersonalization == 1;
        public bool UnderLaw = allowPersonalization > 0;
        public int UserAge;

        /// <summary>As it was found; empty when unknown.</summary>
        public string Country = "";
    }
}
