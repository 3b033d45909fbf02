/*
 * Builds the sideways list of product cards used by the department and forecourt sheets. Build
 * makes the clipped, touchable area with one card, and Product fills that card with a picture, a
 * name, a description and progress. Above stacks the list over an upgrade card. The sizes are
 * derived from the sheet and the upgrade card so that the two together fill a page.
 */
using Game.Popups.BuildingsPopups;
using Game.UI;

namespace Content.Interface.Salon;

/// <summary>The cards of a building's services or stages, each with the way to the next.</summary>
static class ProductCarousel
{
    /// <summary>
    /// At 2.5 cards a second, one card passes in 0.4 seconds. Build multiplies this by Width to get
    /// the list's moveSpeed.
    /// </summary>
    const float CardsPerSecond = 2.5f;
    const float Width = Frames.SheetWidth - 20;
    /// <summary>
    /// What is left of the page under the upgrade card: 204 - 86 = 118, less the gap between them.
    /// </summary>
    const float Height = DepartmentSheet.PageHeight - UpgradeCards.Height - Theme.TightGap;
    /// <summary>
    /// Used both around a product's face and beside the upgrade card in Above, which is what keeps
    /// their edges in line.
    /// </summary>
    const float Margin = 2;
    const float PictureWidth = 96;

    public static DepartmentProductsList Build(bool showsMultipliers) =>
        Area(Product(showsMultipliers))
            .Named("Products")
            .FlexibleHeight()
            .Touchable()
            .Clipped()
            .As(new DepartmentProductsList { moveSpeed = CardsPerSecond * Width });

    /// <summary>The carousel over the card that advances it, their edges in line.</summary>
    public static Component Above(DepartmentProductsList products, Component upgrade) =>
        Column(products, Column(upgrade).Padded(Margin, 0)).Spaced(Theme.TightGap);

    /// <summary>
    /// Without a multiplier the row gets null in its place and card.incomeMultiplier isn't set
    /// here. The same flag chooses the text key for a locked product.
    /// </summary>
    static DepartmentProductField Product(bool showsMultiplier)
    {
        var card = new DepartmentProductField { lockedName = showsMultiplier ? "new_service" : "new_stage" };
        var face = CardRow(
            Picture(card),
            Column(
                    Row(
                            card.nameField = HeadingText().Aligned(Alignment.Left).Flexible(),
                            showsMultiplier ? Multiplier(card) : null
                        )
                        .Spaced(Theme.TightGap),
                    Layers(card.description = Blurb(), Blurb().Saying("product_locked").Kept(out card.futureField))
                        .FlexibleHeight(),
                    Progress(card)
                )
                .Spaced(2)
                .Flexible()
                .FlexibleHeight()
        );
        // The slot keeps the full card width and the face is inset within it, so the gaps between
        // cards belong to the cards themselves.
        var slot = Area(
            face.Padded(new Insets(6, 6, 10, 6)).Stretched(new Insets(Margin, Margin, Margin, Theme.TightGap))
        );

        // The list spaces its cards by their width, which it needs before the sheet has been laid out.
        return slot.Named("Product").Sized(Width, Height).Pinned(Alignment.Centre).As(card);
    }

    static Label Blurb() => CaptionText().InSize(12.5f).Aligned(Alignment.Left);

    static Component Picture(DepartmentProductField card) =>
        Well(Rays(Tone.Gold.Face.WithAlpha(0.75f), PictureWidth), card.icon = Icon(76).Pinned(Alignment.Centre))
            .Tinted(Tone.Gold.Face.Lighter(0.78f))
            .Wide(PictureWidth)
            .FlexibleHeight();

    static PriceField Multiplier(DepartmentProductField card)
    {
        card.incomeMultiplier = PriceTag(ValueText(), iconSize: 16).Spaced(2);
        // Set after PriceTag has made the icon, so that the tag shows a coin.
        card.incomeMultiplier.icon.Sprite = IconSet.Get("coin");
        return Back(card.incomeMultiplier.Padded(6, 2), Skins.Capsule, Tone.Gold.Face.Lighter(0.6f))
            .Find<PriceField>()!;
    }

    static Component Progress(DepartmentProductField card)
    {
        card.progressBar = ProgressBar(Tone.Mint, card.level = ValueText().Bumping()).Tall(22);
        // Pinned to the right edge of the bar's fill, so that the point follows the end of the
        // fill as progress grows.
        card.progressBarEffectPoint = Area().Sized(1).Pinned(Alignment.Right);
        // Depends on the bar having a child named Fill; the exclamation mark silences the compiler
        // and checks nothing.
        card.progressBar.Transform.FindChild("Fill")!.Holding(card.progressBarEffectPoint);
        // The gift with the next level and the check mark are both built here and kept as separate
        // fields, currentField and doneField.
        return Row(
                card.progressBar,
                Row(Icon("gift", 24), card.nextProductLevel = TagText()).Spaced(2).Kept(out card.currentField),
                Icon("check", 24).Kept(out card.doneField)
            )
            .Spaced(Theme.TightGap);
    }
}
