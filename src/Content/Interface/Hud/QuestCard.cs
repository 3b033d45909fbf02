/*
 * Builds the quest card and, under it, the gift button, each with its own state machine.
 * CardStates moves the card through arriving, waiting, completing and leaving; Gift decides
 * whether there are rewards to show. The clips find their targets by path, such as
 * "Card/quest/Board", so names and nesting in Face must match those in CardStates.
 * QuestsController holds the labels and the gift's animator, and is called back by clips at set
 * moments.
 */
using Game;

namespace Content.Interface.Hud;

/// <summary>The current quest on a card, and under it the gift that holds the rewards not yet taken.</summary>
static class QuestCard
{
    const float Width = 228;
    const float Height = 54;
    /// <summary>
    /// The card's width and 30 more, so that it clears the right edge despite its margin.
    /// </summary>
    const float OffScreen = Width + 30;

    public static QuestsController Build()
    {
        var quests = new QuestsController { cameraZoomBorder = new(13, 20) };
        // The gift lies outside "Card", so it stays in place when the card slides away or is
        // hidden.
        return Area(
                Gift(quests).Pinned(Alignment.TopRight, y: -Height - Theme.Gap),
                Layers(Face(quests)).Named("Card").Stretched()
            )
            .Sized(Width, Height)
            .Playing(CardStates())
            .As(quests);
    }

    static Component Face(QuestsController quests)
    {
        quests.description = TagText().InSize(12).Wrapping();
        quests.description.LineSpacing = 0.92f;
        quests.progressText = TagText();
        quests.progressBar = ProgressBar(Tone.Mint).Tall(8);
        var card = CardRow(
            Icon("quest", 32).Named("Board"),
            Details(
                    quests.description.Tall(29),
                    Row(quests.progressBar, quests.progressText.Tinted(Theme.SoftInk), quests.rewardCurrency = Icon(16))
                        .Spaced(Theme.TightGap)
                )
                .Spaced(0)
        );
        // A cover of the card's full size, hidden until the QuestComplete clip shows it.
        var done = Back(
            Row(Icon("check", 30), HeadingText().Saying("quest_done").InSize(17).Tinted(Theme.GoodInk)),
            Skins.Rounded(Skins.CardRadius),
            Tone.Mint.Face.Lighter(0.78f)
        );
        card.Tinted(Theme.Paper)
            .Spaced(5)
            .Padded(6, 3)
            .Sized(Width, Height)
            .Holding(done.Named("Done").Stretched(0.75f).Hidden());
        return Tappable(card).Named("quest").Edged().Calling(quests.FieldClick);
    }

    static StateMachine CardStates()
    {
        var away = AnimationClip.Empty.Hide("Card");
        // Slides in from the right and calls CheckOnArrive only at the very end, when the card is
        // in place.
        var arrive = AnimationClip
            .Once(0.5f)
            .Move("Card", x: [(0, OffScreen), (1, 0, Ease.OutBack)])
            .Call<QuestsController>(1, quests => quests.CheckOnArrive());
        // Key times are shares of the 6 seconds: the icon rests for about 5.2 and wiggles for the
        // remaining 0.8.
        var nudge = AnimationClip
            .Loop(6)
            .Scale("Card/quest/Board", [(0.86f, 1), (0.89f, 1.2f), (0.97f, 1.2f), (1, 1)])
            .Turn("Card/quest/Board", z: [(0.88f, 0), (0.91f, 12), (0.94f, -12), (0.97f, 8), (1, 0)]);
        // In seconds: the cover appears at about 0.19, the rewards are refreshed at 0.48, and the
        // card leaves from 1.28 to 1.6.
        var complete = AnimationClip
            .Once(1.6f)
            .Show("Card/quest/Done", from: 0.12f)
            .Scale("Card", [(0.05f, 1), (0.15f, 1.08f), (0.3f, 1)])
            .Move("Card", x: [(0.8f, 0), (1, OffScreen, Ease.InQuad)])
            .Call<QuestsController>(0.3f, quests => quests.RefreshRewards());
        // Without a fade the states change at once, so the hidden card and the arriving one are
        // not blended. QuestNext hides the card again and runs QuestsGetNew; no transition leads
        // out of it here.
        return new StateMachine { FadeSeconds = 0 }
            .State("QuestStart", away)
            .State("QuestArrive", arrive)
            .State("QuestOpen", nudge)
            .State("QuestComplete", complete)
            .State("QuestNext", away, new QuestsGetNew())
            .Go("QuestArrive", "QuestOpen", When.Finished)
            .Go("QuestComplete", "QuestNext", When.Finished);
    }

    static Animator Gift(QuestsController quests)
    {
        var currency = Icon(22).Pinned(Alignment.BottomLeft, -7, -3);
        var button = HudPieces.SideButton("gift", Tone.Gold).Calling(quests.Click).Holding(currency);
        var away = AnimationClip.Empty.Hide(Motions.Body);
        // RewardsRefresh leads to Count from any state. From there the gift goes to None if
        // RewardsWait is 0, and otherwise pops in and beckons. RewardsShow skips the count and
        // goes straight to Arrive.
        var states = new StateMachine { FadeSeconds = 0 }
            .State("Count", away, new QuestRewardInit())
            .State("None", away)
            .State("Arrive", Motions.PopIn)
            .State("Waiting", Motions.Beckon)
            .GoFromAny("Count", When.Triggered("RewardsRefresh"))
            .GoFromAny("Arrive", When.Triggered("RewardsShow"))
            .Go("Count", "None", When.Is("RewardsWait", 0))
            .Go("Count", "Arrive")
            .Go("Arrive", "Waiting", When.Finished);
        // The icon is passed as an array of one, so this gift can show a single currency.
        quests.rewardButtonCurrency = [currency];
        return quests.rewardButtonAnimator = HudPieces
            .Mount(HudPieces.Halo(Tone.Gold), button)
            .Sized(HudPieces.SideButtonSize, HudPieces.SideButtonSize + 2)
            .As(Performer(states));
    }
}
