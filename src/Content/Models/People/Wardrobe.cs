/*
 * Composes the Look of customers, celebrities and staff from colours, legwear, outerwear and
 * headwear. Customers and celebrities are written out one by one, and Man supplies the shared male
 * proportions. Workers and cashiers come from Staff, which derives skin, build and accessories
 * from a number, so the same seat or desk gives the same person each time without anything being
 * stored. Public members build new looks at each call, and variants are made using with, which
 * copies the record and leaves the base as it was.
 */
using static Content.Models.Palette;
using static Content.Models.People.Headwear;
using static Content.Models.People.Outerwear;

namespace Content.Models.People;

/// <summary>The looks of everyone in the game.</summary>
static class Wardrobe
{
    static readonly Colour Denim = Colour.Hex(0x4F74B8);
    /// <summary>
    /// Staff wraps round this list, but Manager indexes it directly by trade, so it needs at least
    /// one entry for each trade.
    /// </summary>
    static readonly Colour[] StaffSkins = [Skin.Light, Skin.Brown, Skin.Fair, Skin.Olive, Skin.Deep];
    /// <summary>
    /// Four builds against five skins: the two lists fall out of step, and a pairing comes back
    /// only after 20 numbers.
    /// </summary>
    static readonly float[] StaffGirths = [1, 1.1f, 0.94f, 1.04f];

    /// <summary>
    /// Each read makes a new array, so callers that need the same person again should keep the Look
    /// or its index. What an entry leaves out comes from Look: trousers, short sleeves, cream
    /// shoes, lashes and average proportions.
    /// </summary>
    public static Look[] Women =>
        [
            new(Skin.Fair, Gold, Gold)
            {
                // Top and bottom are both Gold, so with a skirt they read as one dress. The belt
                // spans about 0.065 to 0.115, over the height where torso and waist meet.
                Legwear = Legwear.Skirt,
                Shoes = Cherry,
                Outerwear = Collar(White).With(Belt(White)),
            },
            new(Skin.Brown, White, Denim)
            {
                Sleeves = Sleeves.Long,
                Shoes = Cherry,
                Outerwear = Stripes(Cherry),
                Headwear = Earrings(Gold),
                Stature = 1.08f,
                Girth = 0.94f,
            },
            new(Skin.Light, Cobalt, White)
            {
                Legwear = Legwear.Skirt,
                Shoes = Navy,
                Outerwear = Satchel(Amber),
                Stature = 0.94f,
            },
            new(Skin.Deep, Mint, Mint)
            {
                Legwear = Legwear.Skirt,
                Sleeves = Sleeves.None,
                Shoes = Gold,
                Outerwear = Beads(Gold),
                Girth = 1.2f,
            },
            new(Skin.Olive, Cream, Navy)
            {
                Sleeves = Sleeves.Long,
                SleeveColour = Cherry,
                Outerwear = Jacket(Cherry),
                Stature = 1.06f,
            },
            new(Skin.Fair, Sky, Denim)
            {
                Legwear = Legwear.Shorts,
                Shoes = Rose,
                Outerwear = Print(Outline.Heart(0.16f), White).With(Backpack(Gold)),
                Girth = 0.9f,
                Stature = 0.9f,
            },
            new(Skin.Light, Lilac, Violet.Shaded())
            {
                Legwear = Legwear.Gown,
                Sleeves = Sleeves.Long,
                Shoes = Plum,
                Outerwear = Beads(White),
                Eyewear = Glasses(Cherry),
                Girth = 1.18f,
                Stature = 0.92f,
            },
            new(Skin.Brown, Cherry, Cherry)
            {
                Legwear = Legwear.Skirt,
                Sleeves = Sleeves.None,
                Shoes = Ink,
                Outerwear = Belt(Ink),
                Headwear = Earrings(White),
                Girth = 0.92f,
            },
            new(Skin.Olive, Leaf, Cream)
            {
                Sleeves = Sleeves.Long,
                Shoes = Walnut,
                Outerwear = Scarf(Butter),
                Eyewear = Glasses(Plum),
                Girth = 1.08f,
            },
            new(Skin.Deep, Butter, Cobalt)
            {
                Legwear = Legwear.Skirt,
                Outerwear = Print(Outline.Star(0.09f), Coral),
                Headwear = Earrings(Sky),
                Stature = 1.05f,
            },
            new(Skin.Fair, Navy, Cherry)
            {
                Legwear = Legwear.Skirt,
                Sleeves = Sleeves.Long,
                Shoes = Ink,
                Outerwear = Collar(White),
            },
            new(Skin.Light, Blossom, Charcoal) { Outerwear = Satchel(Teal), Girth = 1.14f },
        ];

    /// <summary>
    /// Entries start from Man and override only what differs. The third sets Stature back to 1 and
    /// Girth to 1.26 for a short, broad figure. A jacket covers the torso alone, so SleeveColour
    /// has to repeat its colour, as Cobalt does in the first, or the sleeves would take the
    /// shirt's.
    /// </summary>
    public static Look[] Men =>
        [
            Man(Skin.Light, White, Charcoal) with
            {
                Sleeves = Sleeves.Long,
                SleeveColour = Cobalt,
                Shoes = Walnut,
                Outerwear = Jacket(Cobalt).With(Tie(Cherry)),
            },
            Man(Skin.Deep, Amber, Denim) with
            {
                Outerwear = Stripes(White),
            },
            Man(Skin.Olive, DarkLeaf, Sand) with
            {
                Legwear = Legwear.Shorts,
                Shoes = Cherry,
                Outerwear = Collar(White),
                Headwear = Moustache(HairColour.Raven),
                Girth = 1.26f,
                Stature = 1,
            },
            Man(Skin.Fair, Brick, Navy) with
            {
                Sleeves = Sleeves.Long,
                Outerwear = ShirtFront(White),
                Eyewear = Glasses(Ink),
                Girth = 0.98f,
            },
        ];

    /// <summary>
    /// The sunglasses go in Eyewear and not in Headwear, so they can come off for treatments of the
    /// face while the earrings stay on.
    /// </summary>
    public static Look FilmStar =>
        new(Skin.Fair, Cherry, Cherry)
        {
            Legwear = Legwear.Gown,
            Sleeves = Sleeves.None,
            Shoes = Gold,
            Outerwear = Scarf(White).With(Belt(Gold)),
            Eyewear = Sunglasses(White),
            Headwear = Earrings(Gold),
            Stature = 1.08f,
        };

    /// <summary>
    /// Built without Man, so lashes are switched off here and girth stays at 1. The Ink top shows
    /// only in the jacket's opening, behind the beads.
    /// </summary>
    public static Look PopStar =>
        new(Skin.Deep, Ink, Violet)
        {
            Sleeves = Sleeves.Long,
            SleeveColour = Gold,
            Shoes = Gold,
            Outerwear = Jacket(Gold).With(Beads(White)),
            Eyewear = StarGlasses(Rose),
            HasLashes = false,
            Stature = 1.06f,
        };

    /// <summary>
    /// Headwear holds a single model, so tiara and earrings are joined by With; setting the
    /// property twice is not possible. Without a jacket, the white sleeves stand out against the
    /// violet top.
    /// </summary>
    public static Look Countess =>
        new(Skin.Light, Violet, Violet)
        {
            Legwear = Legwear.Gown,
            Sleeves = Sleeves.Long,
            SleeveColour = White,
            Outerwear = Beads(White).With(Belt(Gold)),
            Headwear = Tiara().With(Earrings(Sky)),
            Girth = 1.15f,
        };

    /// <summary>
    /// The white top is the shirt in the jacket's opening, while Plum sleeves carry on the jacket's
    /// colour. Hat and moustache share the one Headwear model.
    /// </summary>
    public static Look GeneralManager =>
        Man(Skin.Light, White, Plum) with
        {
            Sleeves = Sleeves.Long,
            SleeveColour = Plum,
            Shoes = Ink,
            Outerwear = Jacket(Plum).With(BowTie(Gold), NameBadge()),
            Headwear = TopHat(Plum, Gold).With(Moustache(HairColour.Silver)),
            Girth = 1.25f,
        };

    /// <summary>
    /// Adding the seat to the trade's number gives neighbours in a room different skins and builds.
    /// Someone one trade up and one seat down has the same number, and so the same skin, build and
    /// accessories, but other clothes. Even seats wear a skirt in the trade's colour, odd ones plum
    /// trousers; the apron leaves the back bare, where the trade's colour shows.
    /// </summary>
    public static Look Worker(Trade trade, int seat) =>
        Staff((int)trade + seat, trade.Colour) with
        {
            Bottom = seat % 2 == 0 ? trade.Colour : Plum,
            Legwear = seat % 2 == 0 ? Legwear.Skirt : Legwear.Trousers,
            Outerwear = Apron(White, trade.Colour),
        };

    /// <summary>
    /// The mint top shows round a white shirt front and between white sleeves, so it reads as a
    /// waistcoat. Skin, build, earrings and glasses follow from the desk number as they do for
    /// workers.
    /// </summary>
    public static Look Cashier(int desk) =>
        Staff(desk, Mint) with
        {
            Sleeves = Sleeves.Long,
            SleeveColour = White,
            Outerwear = ShirtFront(White).With(BowTie(Rose), NameBadge()),
        };

    /// <summary>
    /// All managers share a suit, and the trade then changes a few details of a copy.
    /// </summary>
    public static Look Manager(Trade trade)
    {
        // A darker shade of the trade's colour, used for both jacket and sleeves so that they
        // match, and to set the manager apart from workers in the plain colour.
        var jacket = trade.Colour.Shaded(0.25f);
        // No wrapping here: a trade whose number is outside StaffSkins throws an
        // IndexOutOfRangeException.
        var suit = new Look(StaffSkins[(int)trade], White, Plum)
        {
            Sleeves = Sleeves.Long,
            SleeveColour = jacket,
            Shoes = Ink,
            Stature = 1.12f,
            Outerwear = Jacket(jacket).With(Tie(Gold), NameBadge()),
        };
        // Make-up such as Lips and EyeShadow is joined to Headwear, since it too is modelled on
        // the head. The gown for Spa also turns Bottom white, which colours skirt, waist and legs.
        // The last case serves Lashes and any trade not named above it.
        return trade switch
        {
            Trade.Hair => suit with { HasLashes = false, Headwear = Moustache(HairColour.Raven) },
            Trade.Nails => suit with { Legwear = Legwear.Skirt, Eyewear = Glasses(Coral), Headwear = Earrings(Gold) },
            Trade.MakeUp => suit with { Headwear = Beret(Plum).With(Dressings.Lips(Cherry)) },
            Trade.Spa => suit with { Legwear = Legwear.Gown, Bottom = White, Headwear = Flower(White) },
            _ => suit with { Legwear = Legwear.Skirt, Headwear = Earrings(Gold).With(Dressings.EyeShadow(Gold)) },
        };
    }

    /// <summary>
    /// Number 7 gives the third skin, Fair, as 7 % 5 is 2; the fourth girth, 1.04, as 7 % 4 is 3;
    /// earrings, as it is odd; and glasses. Skins and glasses both go by fives, so glasses always
    /// come with Fair, and changing the length of StaffSkins would undo that. Numbers must not be
    /// negative, as the remainder would then be a negative index.
    /// </summary>
    static Look Staff(int number, Colour top) =>
        new(StaffSkins[number % StaffSkins.Length], top, Plum)
        {
            Shoes = White,
            Girth = StaffGirths[number % StaffGirths.Length],
            Stature = 1.06f,
            Headwear = number % 2 == 1 ? Earrings(Gold) : Model.Empty,
            Eyewear = number % 5 == 2 ? Glasses(Cherry) : null,
        };

    /// <summary>
    /// Sets the proportions before the caller's own changes, so a with expression can still
    /// override each of them.
    /// </summary>
    static Look Man(Colour skin, Colour top, Colour bottom) =>
        new(skin, top, bottom)
        {
            HasLashes = false,
            Girth = 1.1f,
            Stature = 1.1f,
        };
}
