/*
 * Gives the colours used by the models a name, so that a change here recolours whatever uses it.
 * The fields are set once and only read afterwards. Where a model needs a tone in between, it
 * derives it from one of these: Shaded blends towards Plum by the given share, so 0 leaves the
 * colour as it is and 1 gives Plum itself. Changing Plum therefore shifts every shaded surface
 * too.
 */
namespace Content.Models;

/// <summary>The colours of the world: pastel surfaces, saturated accents and a few everyday materials.</summary>
public static class Palette
{
    // The house colours, shared with the interface.
    public static readonly Colour Plum = Colour.Hex(0x4A2545);
    /// <summary>
    /// Also the second colour of the parasols, between the stripes, so it has to stand out against
    /// the accents.
    /// </summary>
    public static readonly Colour Cream = Colour.Hex(0xFFF7F0);
    public static readonly Colour Blush = Colour.Hex(0xFFD9E0);
    public static readonly Colour Rose = Colour.Hex(0xF2668B);
    public static readonly Colour Mint = Colour.Hex(0x3DB47E);
    public static readonly Colour Gold = Colour.Hex(0xFFC53D);
    public static readonly Colour Sky = Colour.Hex(0x5BC8F5);
    public static readonly Colour Violet = Colour.Hex(0x9B6BF2);
    public static readonly Colour Grey = Colour.Hex(0xC9BFC7);

    // Further accents.
    public static readonly Colour Coral = Colour.Hex(0xFF8266);
    public static readonly Colour Teal = Colour.Hex(0x2FBFB5);
    public static readonly Colour Amber = Colour.Hex(0xFFAA2B);
    /// <summary>
    /// Greenery has a tree of the same name, so code that imports its members has to write
    /// Palette.Cherry for the colour.
    /// </summary>
    public static readonly Colour Cherry = Colour.Hex(0xE5484D);
    public static readonly Colour Cobalt = Colour.Hex(0x4C7DF0);
    public static readonly Colour Navy = Colour.Hex(0x34407A);

    // Pastels for walls, floors and clothes.
    public static readonly Colour Peach = Colour.Hex(0xFFD2B8);
    public static readonly Colour Butter = Colour.Hex(0xFFEBA8);
    public static readonly Colour Lilac = Colour.Hex(0xDCCBFA);
    public static readonly Colour Seafoam = Colour.Hex(0xBDEBDD);
    public static readonly Colour PowderBlue = Colour.Hex(0xC5E4F7);

    // Neutrals. The darkest leans to plum, as pure black would punch a hole in the picture.
    public static readonly Colour White = Colour.Hex(0xFFFFFF);
    public static readonly Colour Porcelain = Colour.Hex(0xF6F3F5);
    public static readonly Colour Slate = Colour.Hex(0x7C7F96);
    public static readonly Colour Charcoal = Colour.Hex(0x454258);
    /// <summary>
    /// The kiosk's doorway fades from Slate to this, which makes the flat decal look like an
    /// opening.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x2B2233);

    // Metal and glass.
    public static readonly Colour Chrome = Colour.Hex(0xD5DCE6);
    public static readonly Colour Steel = Colour.Hex(0x9AA5B8);
    public static readonly Colour Brass = Colour.Hex(0xE3B25A);
    public static readonly Colour RoseGold = Colour.Hex(0xE8A996);
    /// <summary>
    /// Serves for water as well as glass: the patch round a hull, the fountain's jets and the bus
    /// shelter's pane share it, so it has to suit both.
    /// </summary>
    public static readonly Colour Mirror = Colour.Hex(0xCDEBF5);
    /// <summary>
    /// For panes that hide what is behind them, such as the wheelhouse of a fishing boat.
    /// </summary>
    public static readonly Colour WindowGlass = Colour.Hex(0xA5DCF2);
    /// <summary>
    /// The street lamps combine it with Glowing, so it is seen as light rather than as a lit
    /// surface.
    /// </summary>
    public static readonly Colour LampLight = Colour.Hex(0xFFF2C4);

    // Wood and masonry.
    public static readonly Colour Birch = Colour.Hex(0xF0D5AC);
    public static readonly Colour Oak = Colour.Hex(0xD9A56C);
    public static readonly Colour Walnut = Colour.Hex(0x96613F);
    public static readonly Colour Bark = Colour.Hex(0x86593F);
    public static readonly Colour Marble = Colour.Hex(0xF3EDEA);
    public static readonly Colour Terracotta = Colour.Hex(0xD97B57);
    public static readonly Colour Brick = Colour.Hex(0xC9695A);
    /// <summary>
    /// House plinths use it, and rocks fade into it from Slate.
    /// </summary>
    public static readonly Colour Stone = Colour.Hex(0xCFC6BE);

    // Nature.
    public static readonly Colour Grass = Colour.Hex(0x93D36E);
    public static readonly Colour LightLeaf = Colour.Hex(0x8FD964);
    public static readonly Colour Leaf = Colour.Hex(0x55B85F);
    public static readonly Colour DarkLeaf = Colour.Hex(0x2F8F5B);
    public static readonly Colour Blossom = Colour.Hex(0xFFB3CB);
    public static readonly Colour Soil = Colour.Hex(0x6E4B3A);
    public static readonly Colour Sand = Colour.Hex(0xF5DFAE);
    /// <summary>
    /// Harbours, ponds, pools and fountains share this one, and it has to stay darker than
    /// Seaside.Shallows for the harbour's edge to read as shallow.
    /// </summary>
    public static readonly Colour Water = Colour.Hex(0x56C7E3);
    public static readonly Colour DeepWater = Colour.Hex(0x2F9BD0);

    // The street.
    public static readonly Colour Asphalt = Colour.Hex(0x6B6C82);
    public static readonly Colour RoadPaint = Colour.Hex(0xFBF6EA);
    public static readonly Colour Pavement = Colour.Hex(0xE6DDD6);
    /// <summary>
    /// The quays and their plinths are this colour, not just the kerbs of a road.
    /// </summary>
    public static readonly Colour Kerb = Colour.Hex(0xF4EEE8);
    public static readonly Colour Tyre = Colour.Hex(0x38343F);

    /// <summary>The colour mixed with plum, by a share from 0 to 1: darker, but still warm.</summary>
    public static Colour Shaded(this Colour colour, float share = 0.2f) => Colour.Lerp(colour, Plum, share);
}
