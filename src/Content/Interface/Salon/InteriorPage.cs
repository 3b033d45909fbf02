/*
 * Builds the interior page: a bar of room parts, a one-row carousel of looks and a line with a
 * hint and the rating. Parts and Look each build one item, bound to its own Click method.
 * DepartmentInterior, attached to the column, holds the bar, the carousel and the rating.
 */
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Game.UI;
using static Content.Interface.Styling.LookPieces;

namespace Content.Interface.Salon;

/// <summary>The parts of a department's room, and the looks that the chosen part can take.</summary>
static class InteriorPage
{
    /// <summary>
    /// The carousel is 8 taller, at 120. Of the page's 204 that leaves at most 80 for the parts and
    /// the hint once the two gaps of 2 are taken off.
    /// </summary>
    const float LookHeight = 112;

    public static DepartmentInterior Build()
    {
        var interior = new DepartmentInterior();
        return Column(
                interior.interiorTypesBar = Parts(),
                interior.itemsList = Carousel(Look(), rows: 1).Tall(LookHeight + 8),
                Row(
                        CaptionText().Saying("interior_hint"),
                        interior.ratingField = Reward(namesCollection: true).Stretched()
                    )
                    .Tall(Theme.SmallestTap)
            )
            .Spaced(2)
            .As(interior);
    }

    static InteriorTypes Parts()
    {
        var part = new InteriorTypeButton();
        // The well is stored as maskableGraphic, and the normal and selected colours are set on
        // the bar below.
        part.maskableGraphic = Well(part.icon = Icon(26), part.text = TagText()).Padded(1).Spaced(-1).Flexible();
        return Row(Tappable(part.maskableGraphic).Calling(part.Click).As(part))
            .Spaced(Theme.TightGap)
            .As(
                new InteriorTypes
                {
                    normalButtonColor = Theme.Sunken,
                    selectedButtonColor = Tone.Gold.Face.Lighter(0.45f),
                }
            );
    }

    /// <summary>
    /// A look has two targets: the card calls look.Click, and the price button within it calls its
    /// own Click.
    /// </summary>
    static FullCustomizationIconWithBuying Look()
    {
        var look = new FullCustomizationIconWithBuying();
        var card = Card(
            Row(look.icon = Portrait(58), look.collectionIcon = Icon(18).Pinned(Alignment.TopLeft)).FlexibleHeight(),
            // The button covers the mark for as long as the look is for sale.
            Area(Icon("check", 26).Pinned(Alignment.Centre), look.autoCheckedButton = PriceButton().Stretched())
                .Tall(Theme.ButtonHeight)
        );
        return Tappable(card.Padded(3).Spaced(0).Tall(LookHeight)).Calling(look.Click).As(look);
    }

    static AutoCheckedButton PriceButton()
    {
        // The price goes inside the button, so it has to exist before the button is made.
        var buy = new AutoCheckedButton { priceField = StackedPrice(iconSize: 18).Flexible() };
        buy.button = PushButton(Tone.Mint, buy.priceField).Padded(2, 0).Calling(buy.Click);
        return buy.button.As(buy);
    }
}
