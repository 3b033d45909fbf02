/*
 * Builds the window from which a mini-game is started: a card for the game above a well that shows
 * the tickets. The helpers store the labels, bars and buttons they create in fields of the row,
 * the window and the free-ticket field, so those components can update them later. Each component
 * exists before its buttons are made, because the buttons call its methods. DesignProgress also
 * serves the result dialog.
 */
using Game.Popups.MiniGames;

namespace Content.Interface.Games;

/// <summary>The mini-games to choose from, over the tickets that pay for them.</summary>
static class GamesDialog
{
    public static MiniGamesWindow Build() =>
        Dialog<MiniGamesWindow>(
            _ => TitleText().Saying("mini_games_title"),
            window => Column(Column(Game()), Tickets(window)).Spaced(Theme.WideGap)
        );

    static MiniGameRow Game()
    {
        var row = new MiniGameRow { inactiveButtonColor = Tone.Grey.Face };
        // The fields are filled while the arguments are evaluated, so the row is complete by the
        // time it is handed to As.
        return Card(
                Showcase(row.icon = Icon(Theme.HeroIcon), Tone.Rose, height: 120),
                Row(row.nameText = HeadingText().InSize(17), LevelTag(row.levelText = TagText())),
                row.requirement = BodyText().Tinted(Theme.AccentInk),
                DesignProgress(
                        row.nextRewardText = TagText(),
                        row.progressBar = ProgressBar(Tone.Violet, row.progressText = TagText())
                    )
                    .Kept(out row.progressObject),
                row.buyButton = PushButton(
                        Tone.Mint,
                        ButtonText().InSize(18).Saying("mini_game_play"),
                        Icon("ticket", 28),
                        ButtonText("1").InSize(18)
                    )
                    .Tall(Theme.LargeButtonHeight)
                    .Calling(row.Buy)
            )
            .As(row);
    }

    /// <summary>The wins that are left to the next design.</summary>
    public static Component DesignProgress(Label caption, Component bar) =>
        Row(caption.Tinted(Theme.SoftInk), bar, Icon("gift", 28)).Spaced(6);

    /// <summary>
    /// The window receives only the label for the count. The timer and the collect button go to the
    /// free-ticket field, which is attached to the well itself.
    /// </summary>
    static Component Tickets(MiniGamesWindow window)
    {
        var free = window.freeTicketField = new FreeTicketField();
        return Well(
                Row(
                    Icon("ticket", 40),
                    window.tickets = HeroText(),
                    Spacer(),
                    Column(
                            TagText().Tinted(Theme.SoftInk).Saying("free_tickets"),
                            free.timerText = HeadingText(),
                            free.getButton = PushButton(Tone.Gold, ButtonText().Saying("collect"))
                                .Calling(free.GetFreeTicket)
                        )
                        .Spaced(2)
                )
            )
            .Padded(Theme.WideGap, Theme.Gap)
            .AtLeast(height: 76)
            .As(free);
    }
}
