/*
 * Registers a full-window advert and a bottom banner for each product, under paths that end in the
 * product's key. Each advert is built around an AdvertCard that is made first, because the close
 * button, the escape key and the countdown all need it while the layout is being put together.
 * Once the canvas is complete, the card is attached to it. The one Motion machine serves every
 * card and reaches the moving parts by their names.
 */
using Korvane.Clients;

namespace Content.Interface.Adverts;

/// <summary>The card and the banner of every made-up product.</summary>
static class HouseAdverts
{
    const float BannerHeight = 56;

    /// <summary>
    /// The paths must match the names given in FullWindow and Poster: Rays, and Picture inside
    /// Stand inside Poster. Renaming a part there without changing its path here would leave it
    /// without its motion. The rays end each loop at -60 and begin the next at 0, so the jump stays
    /// unseen only if their picture looks the same after a sixth of a turn.
    /// </summary>
    static readonly StateMachine Motion = new StateMachine().State(
        "Playing",
        AnimationClip
            .Loop(12)
            .Turn("Rays", z: [(0, 0), (1, -60, Ease.Linear)])
            .Turn("Poster/Stand/Picture", z: Curve.Swing(-3, 3, times: 3))
            .Scale("Poster/Stand/Picture", Curve.Swing(0.97f, 1.03f, times: 5))
    );

    public static void AddTo(ResourceCatalogue resources)
    {
        // The loop variable is a new one on each pass, so each stored builder keeps its own
        // product even when it runs long after the loop has ended.
        foreach (var product in HouseProduct.All)
        {
            resources.Add(AdvertCard.TemplateFolder + product.Key, () => FullWindow(product));
            resources.Add(AdvertBanner.TemplateFolder + product.Key, () => Banner(product));
        }
    }

    static AdvertCard FullWindow(HouseProduct product)
    {
        var card = new AdvertCard();
        // Escape is bound to the same request as the close button, so the card is asked in the
        // same way whichever the player uses.
        var shield = new KeyShield();
        shield.OnEscape.Bind(card.RequestClose);
        // The parts are listed from back to front: the stretched backdrop comes first, as it would
        // cover the others if it came later. The backdrop is touchable, so that taps beside the
        // poster stop at the advert.
        return ScreenCanvas(
                CanvasOrder.Advert,
                Shape(skin: null, product.Deep).Stretched().Touchable(),
                Shape(IconSet.Get("house_rays"), product.Bright.WithAlpha(0.3f))
                    .Named("Rays")
                    .Sized(900)
                    .Pinned(Alignment.Centre, y: 45),
                Shape(Skins.Glow, product.Bright.WithAlpha(0.85f)).Sized(400).Pinned(Alignment.Centre, y: 45),
                Poster(product).Wide(330).Pinned(Alignment.Centre, y: 24),
                Mark().Pinned(Alignment.TopLeft, Theme.WideGap, -18),
                CloseButton().Calling(card.RequestClose).Pinned(Alignment.TopRight, -Theme.WideGap, -Theme.WideGap),
                Countdown(card).Wide(316).Pinned(Alignment.Bottom, y: 18)
            )
            .Named(product.Key)
            .Having(shield)
            .Playing(Motion)
            .As(card);
    }

    /// <summary>
    /// The picture sits inside a stand of fixed height, 280 for a picture of 270. The column lays
    /// out the stand, so the picture can swing and grow within it without moving the texts above
    /// and below.
    /// </summary>
    static Component Poster(HouseProduct product) =>
        Column(
                OutlinedText(size: 38).Saying(product.Text("name")),
                Row(
                    Pill(ValueText().Saying(product.Text("kind")).Tinted(product.Deep))
                        .Tinted(Theme.Raised)
                        .Padded(Theme.WideGap, 3)
                ),
                Area(Icon(product.Picture, 270).Named("Picture").Pinned(Alignment.Centre)).Named("Stand").Tall(280),
                OutlinedText(size: 21).Wrapping().Saying(product.Text("slogan")).Tall(56),
                BodyText().InSize(12).Tinted(Colour.White).Saying(product.Text("print"))
            )
            .Spaced(Theme.TightGap)
            .Named("Poster");

    /// <summary>
    /// Fills in the card's dial, seconds, tick and three notices while laying them out, so it must
    /// be given the same card that FullWindow attaches. The card starts with the promise showing,
    /// and with the tick and the other two notices hidden.
    /// </summary>
    static Image Countdown(AdvertCard card)
    {
        const float DialSize = 44;
        var tick = Icon("house_tick", DialSize).Stretched().Hidden();
        card.tick = tick.SceneObject;
        var clock = Area(
                Shape(Skins.Ring, Theme.Track).Stretched(),
                (card.dial = Dial(Tone.Mint, DialSize)).Stretched(),
                (card.seconds = HeadingText().InSize(19)).Stretched(),
                tick
            )
            .Sized(DialSize);
        var promise = Notice("house_promise");
        var earned = Notice("house_earned").Hidden();
        var interlude = Notice("house_interlude").Hidden();
        (card.promise, card.earned, card.interlude) = (promise.SceneObject, earned.SceneObject, interlude.SceneObject);
        return CardRow(clock, promise, earned, interlude).Spaced(Theme.WideGap).Padded(Theme.WideGap, Theme.Gap);
    }

    /// <summary>
    /// One key gives two texts: house_promise is the heading and house_promise_detail the caption,
    /// so a new notice needs both in the table.
    /// </summary>
    static Component Notice(string key) => Details(HeadingText().Saying(key), CaptionText().Saying($"{key}_detail"));

    static AdvertBanner Banner(HouseProduct product)
    {
        var content = Row(
                Layers(Shape(Skins.Glow, product.Bright).Stretched(-Theme.TightGap), Icon(product.Picture, 48)),
                Details(
                    OutlinedText(size: 16).Saying(product.Text("name")),
                    TagText().Tinted(Colour.White).Saying(product.Text("kind"))
                ),
                Mark()
            )
            .Wide(340)
            .Pinned(Alignment.Centre);
        // Clipping is needed because the rays (420) and the glow (90 tall) are higher than the
        // strip, which is 56, and would otherwise spill over the game above it.
        var strip = Shape(skin: null, product.Deep)
            .Touchable()
            .Clipped()
            .Holding(
                Shape(IconSet.Get("house_rays"), product.Bright.WithAlpha(0.25f)).Sized(420).Pinned(Alignment.Centre),
                Shape(Skins.Glow, product.Bright.WithAlpha(0.6f)).Sized(360, 90).Pinned(Alignment.Centre),
                Shape(skin: null, product.Bright).Tall(2).Docked(Alignment.Top),
                Shape(skin: null, product.Bright).Tall(2).Docked(Alignment.Bottom),
                content
            )
            .Tall(BannerHeight)
            .Docked(Alignment.Bottom);
        // One above the order of the note canvas, so a note that pops up near the bottom is drawn
        // behind the banner.
        return ScreenCanvas(CanvasOrder.Note + 1, strip)
            .Named(product.Key)
            .As(new AdvertBanner { strip = strip.UiRect });
    }

    static Image Mark() => Pill(TagText().Tinted(Colour.White).Saying("house_mark")).Tinted(Theme.Smoke);
}
