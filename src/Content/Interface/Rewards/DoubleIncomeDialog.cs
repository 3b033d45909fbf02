/*
 * Builds the window for doubled income: a pill with the time left, a bar of adverts watched
 * towards crystals, and the button that plays an advert. TimeLeft and Crystals make their parts
 * and store them in the popup, along with the colour pairs it needs to show them as active or
 * idle, full or empty. The steps of the bar come from X2BoostCounter, so the notches follow the
 * counter's cycle.
 */
using Game.Popups;

namespace Content.Interface.Rewards;

/// <summary>How long the income stays doubled, and how many adverts are left to the crystals.</summary>
static class DoubleIncomeDialog
{
    const int Steps = X2BoostCounter.AdvertsPerCycle;

    /// <summary>
    /// The empty path means the object that plays the clip, here the time pill itself.
    /// </summary>
    static readonly StateMachine TimeStates = OnCue(
        "Wave",
        AnimationClip.Once(0.7f).Scale("", [(0, 1), (0.25f, 1.15f), (0.6f, 0.97f), (1, 1)])
    );

    public static X2BoostPopup Build() =>
        Dialog<X2BoostPopup>(
            _ => TitleText().Saying("x2boost_title"),
            popup =>
                Column(
                        Showcase(Icon("boost_x2", Theme.HeroIcon), Tone.Gold, height: 120),
                        BodyText().Saying("x2boost_message"),
                        TimeLeft(popup),
                        Crystals(popup),
                        popup.adButton = AdvertButton(ButtonText().InSize(17).Saying("x2boost_accept"))
                            .Tall(Theme.LargeButtonHeight)
                            .Calling(popup.ShowAds)
                    )
                    .Spaced(Theme.WideGap),
            Tone.Violet
        );

    static Component TimeLeft(X2BoostPopup popup)
    {
        (popup.activeTimeBarColor, popup.disableTimeBarColor) = (Tone.Mint.Face, Tone.Grey.Face);
        popup.timeBar = Pill(Icon("clock", 28), popup.activeTime = OutlinedText(size: 20))
            .Spaced(Theme.Gap)
            .Sized(210, 38)
            .Playing(TimeStates);
        // Only after Playing, which gives the pill its animator; an earlier search would come too
        // soon.
        popup.timeBarAnimator = popup.timeBar.Find<Animator>();
        return Column(popup.timeBar, popup.maxTime = CaptionText()).Spaced(Theme.TightGap);
    }

    static Component Crystals(X2BoostPopup popup)
    {
        (popup.watchedBarCircleEmptyColor, popup.watchedBarCircleFillColor) = (Theme.Raised, Tone.Gold.Face);
        // One notch fewer than there are steps, as the ends of the bar need no mark.
        popup.watchedBar = ProgressBar(Tone.Sky).Tall(18).Holding(Enumerable.Range(1, Steps - 1).Select(Notch));
        // Starts in the same colour that the popup was given for an empty circle.
        popup.watchedBarCircle = Back(Row(Icon("crystal", 30)), Skins.Disc, Theme.Raised).Sized(42);
        return Well(
                popup.crystalsCountText = ValueText(),
                Row(popup.watchedBar, popup.watchedBarCircle).Spaced(Theme.TightGap),
                popup.comeBackTime = TagText().Tinted(Theme.AccentInk)
            )
            .Padded(Theme.WideGap, Theme.Gap)
            .Spaced(2);
    }

    static Component Notch(int step)
    {
        var notch = Shape(skin: null, Theme.Sunken).Wide(3).Docked(Alignment.Left).UiRect;
        // The cast matters: whole-number division would give 0 for every notch and pile them up at
        // the left end. With four steps, the second notch stands at 0.5. Equal left and right
        // anchors keep it 3 wide however long the bar is, and 0 to 1 upwards spans the bar's
        // height.
        var share = (float)step / Steps;
        (notch.AnchorMin, notch.AnchorMax) = (new(share, 0), new(share, 1));
        return notch;
    }
}
