/*
 * Builds two notices for the mini-games, one for a new design and one for running out of tickets.
 * Both get their body from Notice: a picture, a message and one button that hides the popup.
 */
using Game.Popups.MiniGames;

namespace Content.Interface.Games;

/// <summary>The good news and the bad news of the mini-games.</summary>
static class GameNotices
{
    /// <summary>
    /// The hand has a Manicure of its own, set to wear the newest design, so it needs no choice
    /// from the player. The popup's icon is a separate image, pinned to the corner of the hand's
    /// picture.
    /// </summary>
    public static NewContentPopup NewDesign() =>
        Dialog<NewContentPopup>(
            popup => popup.title = TitleText(),
            popup =>
                Notice(
                    HandPicture
                        .Build(new Manicure { wearsNewest = true }, Tone.Gold)
                        .Holding(popup.icon = Icon(Theme.LargeIcon).Pinned(Alignment.TopLeft)),
                    "new_design_message",
                    "lovely",
                    popup.Hide
                ),
            Tone.Violet
        );

    public static TicketsOverPopup NoTickets() =>
        Dialog<TicketsOverPopup>(
            _ => TitleText().Saying("tickets_over_title"),
            popup =>
                Notice(
                    Showcase(Icon("ticket", Theme.HeroIcon), Tone.Rose),
                    "tickets_over_message",
                    "all_right",
                    popup.Hide
                )
        );

    static Component Notice(Component picture, string messageKey, string answerKey, Action close) =>
        Column(picture, BodyText().Saying(messageKey), MainButton(ButtonText().Saying(answerKey)).Calling(close))
            .Spaced(Theme.WideGap);
}
