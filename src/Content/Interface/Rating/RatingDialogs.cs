/*
 * Builds three dialogs: a question with two answers, a request for stars and a request for written
 * feedback. Buttons do no work of their own here, but call methods of their popup. The two
 * requests differ in their plea and accept button and share the rest through Request, which adds
 * the reminder switch and the refusal.
 */
using Game.Popups.RateUs;

namespace Content.Interface.Rating;

/// <summary>The question whether the player likes the game, and the request that follows either answer.</summary>
static class RatingDialogs
{
    /// <summary>
    /// Passes the building methods themselves, not finished windows.
    /// </summary>
    public static void AddTo(ResourceCatalogue resources) => resources.Add(Question).Add(Stars).Add(Feedback);

    /// <summary>
    /// The question needs Wrapping because headings are one-line text, which would shrink to fit
    /// the card instead of breaking.
    /// </summary>
    static RateUsPopup Question() =>
        Dialog<RateUsPopup>(
            _ => TitleText().Saying("rate_title"),
            popup =>
                Column(
                        Showcase(Icon("guide", 116), Tone.Rose),
                        HeadingText().InSize(17).Wrapping().Saying("rate_question"),
                        EvenRow(
                            Answer(Tone.Cream, "dislike", "rate_dislike", popup.Dislike),
                            Answer(Tone.Mint, "like", "rate_like", popup.Like)
                        )
                    )
                    .Spaced(Theme.WideGap)
        );

    /// <summary>
    /// The stars are a picture only, with no calls on them; the answer goes through the accept
    /// button. With gaps of 2 the row is 234 wide: 226 of icons and four gaps.
    /// </summary>
    static EvaluateUsPopup Stars() =>
        Dialog<EvaluateUsPopup>(
            _ => TitleText().Saying("evaluate_title"),
            popup =>
                Request(
                    popup,
                    Column(
                        Showcase(
                            Row(((int[])[38, 46, 58, 46, 38]).Select(size => Icon("star", size))).Spaced(2),
                            Tone.Gold,
                            110
                        ),
                        BodyText().Saying("evaluate_message")
                    ),
                    Answer(Tone.Mint, "star", "evaluate_accept", popup.Accept)
                )
        );

    /// <summary>
    /// Unlike the stars' dialog, this one also stores its accept button and text box in the popup,
    /// which gives the popup a hold on both.
    /// </summary>
    static TellUsPopup Feedback() =>
        Dialog<TellUsPopup>(
            _ => TitleText().Saying("tell_title"),
            popup =>
                Request(
                    popup,
                    Column(
                        Row(Tile(Icon("guide", Theme.LargeIcon)), Details(BodyText().Saying("tell_message"))),
                        popup.inputField = TextBox(BodyText().Saying("tell_hint"), lines: 5)
                    ),
                    popup.acceptButton = Answer(Tone.Mint, "mail", "tell_accept", popup.Accept)
                )
        );

    /// <summary>
    /// Takes the base type because it needs only what both requests have: the toggle, ToggleSwitch
    /// and Reject. The call sits on the whole reminder row, so a tap on its words works the switch
    /// too.
    /// </summary>
    static Component Request(PostponableRequestPopup popup, Component plea, Button accept) =>
        Column(
                plea,
                accept,
                Well(
                        Tappable(Row(Details(ValueText().Saying("rate_remind")), popup.toggle = Switch()))
                            .Named("Remind")
                            .Calling(popup.ToggleSwitch),
                        PushButton(Tone.Cream, ButtonText().Saying("no_thanks")).Named("Refuse").Calling(popup.Reject)
                    )
                    .Spaced(Theme.TightGap)
            )
            .Spaced(Theme.WideGap);

    /// <summary>
    /// The text key also names the button, which keeps the two answers of the question apart, as
    /// "rate_dislike" and "rate_like".
    /// </summary>
    static Button Answer(Tone tone, string icon, string textKey, Action give) =>
        PushButton(tone, Icon(icon, 26), ButtonText().Saying(textKey))
            .Tall(Theme.LargeButtonHeight)
            .Named(textKey)
            .Calling(give);
}
