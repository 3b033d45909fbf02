namespace Content.Interface;

/// <summary>Pictures, and the cards and plates that content lies on.</summary>
public static class Surfaces
{
    /// <summary>An icon by its file name.</summary>
    public static Image Icon(string name, float size = Theme.MediumIcon) => Icon(IconSet.Get(name), size).Named(name);

    /// <summary>An icon whose sprite the game sets.</summary>
    public static Image Icon(float size = Theme.MediumIcon) => Icon(Skins.Blank, size);

    public static Image Icon(Sprite sprite, float size = Theme.MediumIcon) =>
        UiRect
            .Create("Icon")
            .As(
                new Image
                {
                    Sprite = sprite,
                    PreservesAspect = true,
                    TakesPointer = false,
                }
            )
            .Sized(size);

    /// <summary>A skin, or with none a plain rectangle, in a colour. It has no size of its own.</summary>
    public static Image Shape(Sprite? skin, Colour colour) =>
        UiRect
            .Create("Shape")
            .As(
                new Image
                {
                    Sprite = skin,
                    Colour = colour,
                    TakesPointer = false,
                }
            );

    /// <summary>Shows what a camera has drawn.</summary>
    public static RawImage CameraView(float magnification = 1) =>
        UiRect
            .Create("View")
            .Having(new CroppedToFit { magnification = magnification })
            .As(new RawImage { TakesPointer = false });

    /// <summary>A raised white card with its children in a column.</summary>
    public static Image Card(params IEnumerable<Component?> children) =>
        Raise(Column(children).Padded(Theme.Gap)).Named("Card");

    /// <summary>A raised white card with its children in a row: an entry of a list.</summary>
    public static Image CardRow(params IEnumerable<Component?> children) =>
        Raise(Row(children).Padded(Theme.Gap)).Named("Card");

    /// <summary>A sunken blush plate with its children in a column.</summary>
    public static Image Well(params IEnumerable<Component?> children) =>
        Back(Column(children).Padded(Theme.Gap), Skins.Rounded(Skins.CardRadius), Theme.Sunken).Named("Well");

    /// <summary>A square plate a little larger than the icon on it.</summary>
    public static Image Tile(Component icon) => Well(icon).Padded(Theme.TightGap).Named("Tile");

    /// <summary>A large icon in front of a warm glow, for a reward or an offer.</summary>
    public static Component Spotlight(Component icon) =>
        Row(Layers(Shape(Skins.Glow, Tone.Gold.Face.WithAlpha(0.45f)).Stretched(-2 * Theme.WideGap), icon))
            .Padded(Theme.TightGap);

    /// <summary>A small capsule around a row, such as an icon and a figure.</summary>
    public static Image Pill(params IEnumerable<Component?> children) =>
        Back(Row(children).Spaced(Theme.TightGap).Padded(Theme.Gap, 2), Skins.Capsule, Theme.Sunken)
            .AtLeast(height: 22)
            .Named("Pill");

    /// <summary>A coloured capsule with a word on it.</summary>
    public static Image Tag(Tone tone, Label text) => Pill(text.Lettered(tone)).Tinted(tone.Face);

    /// <summary>A dot on its parent's top right corner that calls for attention, with a count or a mark.</summary>
    public static Image Badge(Label? count = null)
    {
        const float Side = 18;
        var dot = Shape(Skins.Capsule, Theme.BadInk).Stretched(1.5f);
        return Pill(dot, (count ?? TagText("!")).Tinted(Colour.White))
            .Tinted(Colour.White)
            .Padded(5, 0)
            .AtLeast(width: Side)
            .Tall(Side)
            .Pinned(Alignment.TopRight, 5, 5)
            .Named("Badge");
    }

    /// <summary>A speech bubble around a column.</summary>
    public static Image SpeechBubble(Component content) =>
        Raise(Column(content), darkness: 0.4f).Padded(Theme.WideGap, Theme.Gap).Named("Bubble");

    /// <summary>The ring that marks the chosen cell; it covers whichever cell it is put in.</summary>
    public static Image SelectionRing() =>
        Shape(Skins.Outline(Skins.CardRadius + 2, width: 3), Tone.Rose.Face).Stretched(-2).Named("Selection");

    public static Image Divider() => Shape(Skins.Capsule, Theme.Track).Tall(2).Flexible().Named("Divider");

    /// <summary>Puts a skin behind a row, a column or a grid.</summary>
    public static Image Back(Component container, Sprite skin, Colour colour) =>
        container.As(new Image { Sprite = skin, Colour = colour });

    static Image Raise(Component container, float darkness = 0.22f) =>
        container.As(
            new Image
            {
                Sprite = Skins.Shadowed(Skins.CardRadius, Skins.CardShadow, darkness),
                Overhang = Skins.CardShadow,
                Colour = Theme.Raised,
            }
        );
}
