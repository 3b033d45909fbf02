/*
 * Builds the template of the full-screen popup in which a worker tries on hairstyles and colours.
 * Build creates the popup first and passes it down, and the helpers store the components they make
 * in its fields while returning them for the layout, so popup and layout share the same objects.
 * Cells, swatches and pages follow one pattern: the behaviour object is created, its fields are
 * filled as the visuals are nested, and As joins the two at the end. Taps on cells and swatches go
 * to the Click method of their own object.
 */
using Content.Interface.Hud;
using Content.Models.Effects;
using Content.Sounds;
using Game.Popups.BuildingsCustomization;
using Korvane.Localization;
using static Content.Interface.Styling.LookPieces;

namespace Content.Interface.Styling;

/// <summary>A worker filmed on the whole screen, over a sheet of hairstyles and colours to try on.</summary>
static class FittingRoom
{
    const float CellHeight = 70;
    /// <summary>
    /// Two rows of cells and 12 over, 2 * 70 + 12 = 152. The 2 must match the rows given to both
    /// carousels, or the cells no longer fit the height.
    /// </summary>
    const float CarouselHeight = 2 * CellHeight + 12;
    /// <summary>
    /// 152 + 56 = 208. On the worker's page the 56 has to hold the divider row and the colours, on
    /// the guests' page the title.
    /// </summary>
    const float PageHeight = CarouselHeight + 56;

    public static WorkerCustomizationPopup Build()
    {
        var popup = new WorkerCustomizationPopup { showSound = SoundEffects.Open, hideSound = SoundEffects.Close };
        // Pages runs while the frame is being made, so the popup's page fields are filled before
        // anything else is hung on the panel.
        var frame = SheetFrame(popup.workerTabText = TitleText().InSize(17), popup.Close, Pages(popup));
        frame.Panel.Holding(Perched(Offer(popup)));

        // The picture takes the taps that would otherwise close the window from beside its sheet.
        frame.Backdrop.Holding(
            Area(popup.background = CameraView().Stretched()).Stretched().Touchable().Having(new Button())
        );
        // A bare point, 110 right of the centre and 40 above it, that gives the popup a place for
        // the income label. The label itself starts hidden and lets taps through to what lies
        // under it.
        popup.prestigeIncomePosition = Area().Sized(1).Pinned(Alignment.Centre, x: 110, y: 40).Transform;
        popup.prestigeIncome = WorldEffects.MoneyLabelUI().Pinned(Alignment.Centre).Untouchable().Hidden();
        frame.Root.SortingOrder = CanvasOrder.FullScreen;
        return frame
            .Root.Holding(
                WalletBar.Purse().Pinned(Alignment.TopRight, -Theme.Gap, -Theme.WideGap),
                popup.prestigeIncomePosition,
                popup.prestigeIncome
            )
            .Having(Fading())
            .Named(nameof(WorkerCustomizationPopup))
            .As(popup);
    }

    static Component Pages(WorkerCustomizationPopup popup)
    {
        Page(popup.workerField = WorkerPage());
        Page(popup.serviceField = GuestsPage());

        // Only the worker's own page is offered, so the header names it and the strip stays out of sight.
        var tabs = WindowTabs(
            currentShare: 0.5f,
            Tab("worker", "wish_hair", "tab_workers"),
            Tab("service", "customers", "tab_service").Holding(popup.serviceNote = CountBadge())
        );
        // Both pages share one area of fixed height, so changing between them cannot resize the
        // sheet. The strip is hidden but still built, because popup.serviceNote refers to the
        // badge inside it.
        return Area(popup.workerField, popup.serviceField, tabs.Hidden()).Tall(PageHeight);
    }

    static WorkerHairField WorkerPage()
    {
        var page = new WorkerHairField { hairIconsList = Carousel(Hairstyle(), rows: 2).Tall(CarouselHeight) };
        // The corner radius is half a swatch plus 1, and the ring is stretched 1 beyond its parent
        // on each side, so it stays concentric with a round swatch. Change the two together.
        var ring = Shape(Skins.Outline(Theme.SmallestTap / 2 + 1, width: 3), Tone.Rose.Face).Stretched(-1);
        (page.selectorColor, page.colorIconsList) = (ring.Transform, Row(Swatch()).Spaced(6).Transform);
        return Column(
                page.hairIconsList,
                Row(Divider(), TagText().Saying("portrait_colour").Tinted(Theme.SoftInk), Divider()),
                page.colorIconsList,
                ring
            )
            .Spaced(2)
            .As(page);
    }

    static FullCustomizationIcon Hairstyle()
    {
        var cell = new FullCustomizationIcon { priceField = PriceTag(TagText().Tinted(Colour.White), iconSize: 15) };
        // The capsule goes behind the same price component that the card holds below, so the
        // cell's priceField and the visible tag stay one object.
        Back(cell.priceField.Spaced(2).Padded(6, 1).Pinned(Alignment.Bottom, y: 1), Skins.Capsule, Theme.Ink);
        var card = Card(
            Row(cell.icon = Portrait(58)),
            cell.priceField,
            Badge().Pinned(Alignment.TopRight).Kept(out cell.noteIcon)
        );
        return Tappable(card.Padded(2).Tall(CellHeight)).Calling(cell.Click).As(cell);
    }

    static ColorCustomizationIcon Swatch()
    {
        var swatch = new ColorCustomizationIcon { icon = Shape(Skins.Disc, Colour.White).Stretched(5.5f) };
        // The dark disc is inset by 4 and the coloured one by 5.5, which leaves a dark rim of 1.5.
        // The tap area keeps the full smallest size, although the disc looks smaller.
        var disc = Area(Shape(Skins.Disc, Theme.Ink).Stretched(4), swatch.icon).Sized(Theme.SmallestTap);
        return Tappable(disc).Calling(swatch.Click).As(swatch);
    }

    static ServiceHairField GuestsPage()
    {
        // The cell is given the lock as a sprite to use, not as a component in the card, so
        // nothing shows it until the cell does.
        var cell = new SingleProductCustomizationIcon { lockedIcon = IconSet.Get("lock") };
        var card = Card(cell.icon = Icon(44), cell.productName = TagText()).Padded(2).Spaced(0).Tall(CellHeight);
        var page = new ServiceHairField { iconsList = Carousel(Tappable(card).Calling(cell.Click).As(cell), rows: 2) };
        return Column(page.title = HeadingText(), page.iconsList.Tall(CarouselHeight)).As(page);
    }

    /// <summary>
    /// The spacer drives the reward and the buy button to opposite ends. Without a collection name,
    /// the reward's collectionIcon and collectionText stay unset.
    /// </summary>
    static Component Offer(WorkerCustomizationPopup popup) =>
        Row(
            popup.ratingField = Reward(namesCollection: false).Edged(Theme.SmallestTap / 2),
            Spacer(),
            popup.buyButton = BuyButton(TagText().Saying("look_buy", CaseType.UpperCase))
                .Sized(124, Theme.LargeButtonHeight)
        );
}
