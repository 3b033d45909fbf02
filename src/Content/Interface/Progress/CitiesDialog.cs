/*
 * Builds the window that leafs through the cities. Dialog creates the window and then runs the
 * title and body functions, which store labels, icons and buttons in the window's fields while
 * laying them out, so the window can refill them for the city it shows. The foot of the card
 * stacks the move offer and two status panels in one place, and the window holds references to
 * switch between them.
 */
using Game.Popups;
using Korvane.Localization;

namespace Content.Interface.Progress;

/// <summary>The cities one at a time, with what a move there costs and brings.</summary>
static class CitiesDialog
{
    /// <summary>
    /// The description and the stacked states have fixed heights, so the card and its arrows stay
    /// put when a city has a longer text or another state.
    /// </summary>
    public static NewWorldWindow Build() =>
        Dialog<NewWorldWindow>(
            window => window.worldName = TitleText(),
            window =>
                Column(
                    Picture(window),
                    window.worldDescription = BodyText().InSize(13).Tall(52),
                    EvenRow(Income(window), Fact(CaptionText().Saying("city_price"), window.worldPrice = Amount())),
                    Layers(
                            Move(window),
                            Status("check", "city_left_behind").Kept(out window.boughtWorld),
                            Status("map", "city_you_are_here").Kept(out window.urhereField)
                        )
                        .Tall(116)
                ),
            Tone.Sky
        );

    static Component Picture(NewWorldWindow window) =>
        Showcase(window.icon = Icon(136), Tone.Sky, height: 168)
            .Holding(
                window.prevWorld = ArrowButton(Alignment.Left).Calling(window.Prev).Pinned(Alignment.Left, x: 6),
                window.nextWorld = ArrowButton(Alignment.Right).Calling(window.Next).Pinned(Alignment.Right, x: -6),
                Tag(Tone.Sky, window.worldNumber = TagText()).Pinned(Alignment.TopLeft, 6, -6)
            );

    static ParamBar Income(NewWorldWindow window)
    {
        // The type comes from the window's field. The bar is stored there at once and filled in
        // below.
        var income = window.incomeMultiplier = new()
        {
            leftText = CaptionText().Saying("city_income"),
            priceField = Amount(),
        };
        // This amount is a multiplier and not a price, so it gets an arrow here; the price beside
        // it has no picture set.
        income.priceField.icon.Sprite = IconSet.Get("arrow_up");
        // The card needs the label and amount from the initializer above, and then serves twice:
        // as the bar's graphic and as the object the bar sits on.
        income.barGraphic = Fact(income.leftText, income.priceField);
        return income.barGraphic.As(income);
    }

    static Game.UI.PriceField Amount() => PriceTag(HeroText().InSize(20), iconSize: 24);

    static Image Fact(Label name, Component value) => Card(name, value).Padded(6).Spaced(0);

    /// <summary>
    /// The note takes whatever height the button leaves of the 116. It is kept in a field apart
    /// from the button, so the window can treat the two separately.
    /// </summary>
    static Component Move(NewWorldWindow window) =>
        Column(
            Row(Icon("info", 24), CaptionText().Saying("city_move_note").Aligned(Alignment.Left).Flexible())
                .FlexibleHeight()
                .Kept(out window.startNewWorldNote),
            window.buyButton = BuyButton(TagText().Saying("city_move", CaseType.UpperCase))
                .Tall(Theme.LargeButtonHeight)
        );

    static Component Status(string icon, string textKey) =>
        Well(Icon(icon, Theme.LargeIcon), HeadingText().Saying(textKey)).Spaced(Theme.TightGap);
}
