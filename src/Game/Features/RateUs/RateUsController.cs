/*
 * Times the question whether the player likes the game and remembers the answers in stored
 * settings. StepFrame counts play time and, once it is long enough and no window is open, leads
 * through AskIfStillFree to Show. Show picks the first question or a postponed follow-up, and the
 * popups report back through the public answer methods. Each follow-up has a key that holds the
 * time it was put off, or an empty text once it is settled.
 */
using System.Globalization;
using Default;
using Game.Tutorial;
using Korvane.Windows;

namespace Game.Popups.RateUs;

/// <summary>Asks after a while whether the player likes the game, then for a rating or for feedback. It needs an object of its own.</summary>
public sealed class RateUsController : Component
{
    /// <summary>
    /// Only its presence matters. Like and Dislike both write it, after which the first question is
    /// not asked again.
    /// </summary>
    const string AskedKey = "RateUs_Showed";
    const string EvaluateKey = "EvaluateUs_Repeat";
    const string TellKey = "TellUs_Repeat";
    /// <summary>
    /// One day in seconds, counted from the time stored under a key.
    /// </summary>
    const double ReplyDelay = 86_400;

    /// <summary>Seconds of play outside the tutorials that lock the game.</summary>
    [Authored]
    internal float firstShowDelay = 120;

    float timer;
    /// <summary>
    /// True from the request to open until AskIfStillFree runs, so that the frames in between do
    /// not request it again.
    /// </summary>
    bool asking;

    public static string SystemInfo =>
        $"SystemInfo: \nApp: {Application.Identity.ProductName} \nPlatform: {Application.Device.Platform} \nVersion: {Application.Identity.Version}\n";

    public static string ReplaceBreaklines(string text) => text.ReplaceLineEndings("%0A");

    public static string ReplaceSpaces(string text) => text.Replace(" ", "%20");

    /// <summary>Escapes all that has a meaning in a link, line breaks and spaces included.</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>Asks whatever is due, and stops counting for the rest of the scene.</summary>
    public void Show()
    {
        SceneObject.SetActive(false);
        if (!StoredSettings.Has(AskedKey))
        {
            WindowsController.Get<RateUsPopup>().Show(Like, Dislike);
        }
        else if (IsPostponed(EvaluateKey))
        {
            // A postponed rating that is not due yet also ends the search here; the feedback key
            // is not looked at.
            if (IsDue(EvaluateKey))
                AskForRating();
        }
        else if (IsPostponed(TellKey) && IsDue(TellKey))
        {
            AskForFeedback();
        }
    }

    public void Like()
    {
        StoredSettings.SetInt(AskedKey, 1);
        // Stored before the popup opens, so a player who leaves without answering is asked again
        // after the delay. An answer then overwrites or clears the time.
        Postpone(EvaluateKey);
        AskForRating();
    }

    public void Dislike()
    {
        StoredSettings.SetInt(AskedKey, 1);
        Postpone(TellKey);
        AskForFeedback();
    }

    public void EvaluateAccept()
    {
        Application.OpenLink("market://details?id=" + Application.Identity.Identifier);
        Settle(EvaluateKey, repeat: false);
    }

    public void EvaluateReject(bool repeat) => Settle(EvaluateKey, repeat);

    public void TellAccept(string text)
    {
        Log.Guard(() => Application.OpenLink(MailLink(text)));
        Settle(TellKey, repeat: false);
    }

    public void TellReject(bool repeat) => Settle(TellKey, repeat);

    protected override void StepFrame()
    {
        if (TutorialController.LockedGame)
            return;
        timer += Clock.DeltaTime;
        // Never over a popup or window the player is using: a question that appears under a finger takes the tap.
        if (timer > firstShowDelay && !IsPlayerBusy && !asking)
        {
            asking = true;
            // The wait may outlast this moment, so the callback repeats the checks.
            WindowsController.OpenOverReadyView(AskIfStillFree).Forget();
        }
    }

    void AskIfStillFree()
    {
        // Cleared even when nothing is shown. The timer is still past the delay, so StepFrame
        // tries again as soon as the player is free.
        asking = false;
        if (this.IsAlive() && SceneObject.IsActiveInHierarchy && !IsPlayerBusy)
            Show();
    }

    static bool IsPlayerBusy =>
        WindowsController.HasActive(WindowsController.WindowType.Popup)
        || WindowsController.HasActive(WindowsController.WindowType.Window);

    static string MailLink(string text)
    {
        var subject =
            $"What can we improve? — {Application.Identity.Identifier} {Application.Device.Platform} — {Application.Identity.Version}";
        // Subject and body are escaped separately, since a bare & in the player's text would end
        // the body field.
        return $"mailto:{AppSettings.Current.SupportEmail}?subject={EscapeURL(subject)}&body={EscapeURL($"{text}\n\n{SystemInfo}")}";
    }

    static bool IsPostponed(string key) => StoredSettings.GetString(key) != "";

    /// <summary>
    /// A text that is not a number counts as due. Otherwise more than the full delay must have
    /// passed: put off at 1,000, it is due after 87,400 but not at it.
    /// </summary>
    static bool IsDue(string key) =>
        !double.TryParse(
            StoredSettings.GetString(key),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var postponedAt
        )
        || SyncTime.SyncedTime - postponedAt > ReplyDelay;

    static void Postpone(string key) =>
        StoredSettings.SetString(key, SyncTime.SyncedTime.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Turning down for good empties the key instead of removing it, and IsPostponed reads the
    /// empty text as nothing to ask.
    /// </summary>
    static void Settle(string key, bool repeat)
    {
        if (repeat)
            Postpone(key);
        else if (StoredSettings.Has(key))
            StoredSettings.SetString(key, "");
    }

    void AskForRating() => WindowsController.Get<EvaluateUsPopup>().Show(EvaluateAccept, EvaluateReject);

    void AskForFeedback() => WindowsController.Get<TellUsPopup>().Show(TellAccept, TellReject);
}
