/*
 * Builds the shop window: the crystal balance above a scrolling column of offers. Shelf puts a
 * titled divider over a group of cards, which Lines makes as full-width rows and Boxes as a grid
 * of two columns. Every card is a PurchaseButton, or the selector kind for the free crystals,
 * whose purchaseId names the card and gives its description key. Picture, Description and Price
 * build the parts that the cards share and store them on the offer, so the id has to be set before
 * they are called.
 */
using Content.Definitions;
using Game.PurchasesShop;
using static Game.PurchasesShop.PurchaseSelectorButton;

namespace Content.Interface.Store;

/// <summary>The shop: the free crystals on top, then shelves of what crystals buy.</summary>
static class ShopDialog
{
    public static Shop Build() =>
        Dialog<Shop>(
            _ => TitleText().Saying("menu_shop"),
            shop =>
                Column(
                    Balance(shop),
                    ScrollList(
                            Column(
                                    Column(FreeCrystals()).As(new PurchaseButtonsPack()),
                                    Shelf("shop_boosts", Lines("boost_rush", "boost_double")),
                                    Shelf("shop_tickets", Boxes(Tone.Rose, "tickets_small", "tickets_large")),
                                    Shelf(
                                        "shop_forever",
                                        Lines("money_box", "x2_reserve", Offers.GeneralManager, Offers.NoAds)
                                    ),
                                    Shelf(
                                        "shop_collections",
                                        Boxes(
                                            Tone.Gold,
                                            "collection_garden",
                                            "collection_retro",
                                            "collection_neon",
                                            "collection_royal"
                                        )
                                    )
                                )
                                .Spaced(Theme.WideGap)
                        )
                        .AtMost(height: 380)
                )
        );

    /// <summary>
    /// Stands outside the scroll list, so it stays in view while the shelves move. The amount is
    /// shown anew whenever the shop raises OnRefresh.
    /// </summary>
    static Component Balance(Shop shop)
    {
        var balance = new CrystalBalance { amount = PriceTag(HeadingText()) };
        shop.OnRefresh.Bind(balance.Show);
        return Row(CaptionText().Saying("shop_balance"), Pill(balance.amount).Tall(26).Bumping()).As(balance);
    }

    /// <summary>
    /// The PurchaseButtonsPack goes on the column that holds both title and cards. The free
    /// crystals have a pack of their own without a title.
    /// </summary>
    static Component Shelf(string titleKey, Component cards) =>
        Column(Row(Divider(), HeadingText().Tinted(Theme.AccentInk).Saying(titleKey), Divider()), cards)
            .Spaced(6)
            .As(new PurchaseButtonsPack());

    static Component Lines(params string[] ids) => Column(ids.Select(Line)).Spaced(6);

    /// <summary>
    /// Two to a row in the order given, so the four collections fill two rows and the two ticket
    /// offers one.
    /// </summary>
    static Component Boxes(Tone tone, params string[] ids) => Grid(2, ids.Select(id => Box(id, tone)));

    /// <summary>
    /// Unlike the other cards, this one has a list of purchases to select from, here with a single
    /// entry, and keeps its button and a timer.
    /// </summary>
    static Component FreeCrystals()
    {
        // The format shows the minutes and seconds parts alone, so 65 minutes would read 05:00.
        var offer = new PurchaseSelectorButton
        {
            purchaseId = Offers.FreeCrystals,
            Purchases = [new(Offers.FreeCrystals, RequirementType.KeyOldGreater, Offers.FreeCrystalsSeconds)],
            Timer = new KeyTimer { timerText = TagText().Tinted(Theme.AccentInk), timeFormat = "{0:mm}:{0:ss}" },
        };
        // Starts hidden, with the timer attached to the row so that the clock icon and the text go
        // together.
        var countdown = Row(Icon("clock", 16), offer.Timer.timerText).Spaced(3).Hidden().As(offer.Timer);
        offer.BuyButton = Price(offer, Tone.Violet);
        return CardRow(
                Picture(offer, Tone.Sky, height: 100).Wide(100),
                Column(offer.purchaseName = HeadingText(), Description(offer), offer.BuyButton, countdown)
                    .Spaced(Theme.TightGap)
                    .Flexible()
            )
            .Named(offer.purchaseId)
            .As(offer);
    }

    /// <summary>
    /// The id is looked at again by Description, so it is set as the offer is created.
    /// </summary>
    static Component Line(string id)
    {
        var offer = new PurchaseButton { purchaseId = id };
        return CardRow(
                Tile(offer.icon = Icon(44)),
                Details(offer.purchaseName = HeadingText().InSize(14).Wrapping(), Description(offer)).Spaced(1),
                Price(offer, Tone.Mint).Padded(Theme.TightGap, 0).Wide(68)
            )
            .Spaced(6)
            .Named(id)
            .As(offer);
    }

    static Component Box(string id, Tone tone)
    {
        var offer = new PurchaseButton { purchaseId = id };
        return Card(
                Picture(offer, tone, height: 80),
                offer.purchaseName = HeadingText().InSize(14),
                Description(offer).FlexibleHeight(),
                Price(offer, Tone.Mint)
            )
            .Spaced(Theme.TightGap)
            .Named(id)
            .As(offer);
    }

    /// <summary>
    /// The icon takes four fifths of the height: 80 of 100 for the free crystals and 64 of 80 in a
    /// box. The count is held by the showcase and pinned to its lower right corner.
    /// </summary>
    static Component Picture(PurchaseButton offer, Tone tone, float height) =>
        Showcase(offer.icon = Icon(0.8f * height), tone, height)
            .Holding(offer.countText = OutlinedText(size: 20).Pinned(Alignment.BottomRight, -6, 2));

    /// <summary>
    /// For "tickets_small" the text key is "tickets_small_descr". Adding an offer to a shelf
    /// therefore calls for a text under that key.
    /// </summary>
    static Label Description(PurchaseButton offer) =>
        CaptionText().InSize(Theme.SmallestText).Saying($"{offer.purchaseId}_descr");

    /// <summary>
    /// Sets the price icon and count on the offer as it builds the button, and binds the press to
    /// that offer's Buy.
    /// </summary>
    static Button Price(PurchaseButton offer, Tone tone) =>
        PushButton(tone, offer.priceIcon = Icon(Theme.SmallIcon), offer.priceCountText = ButtonText())
            .Calling(offer.Buy);
}
