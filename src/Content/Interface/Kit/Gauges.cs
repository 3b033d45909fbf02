namespace Content.Interface;

/// <summary>Pieces that show or set a value.</summary>
public static class Gauges
{
    /// <summary>The animator parameter that a switch follows.</summary>
    public const string SwitchParameter = "ToggleOn";

    const float KnobSize = 24;
    const float SwitchTravel = 22;

    static readonly StateMachine SwitchStates = new StateMachine()
        .State("Off", AnimationClip.Empty.Hide("Track/On"))
        .State("On", AnimationClip.Empty.Move("Track/Knob", x: SwitchTravel))
        .Go("Off", "On", When.Is(SwitchParameter))
        .Go("On", "Off", When.Is(SwitchParameter, false));

    /// <summary>A track with a child named "Fill", which shows progress by its right anchor, and a text over both.</summary>
    public static Image Bar(Tone tone, Label? text = null, float filled = 0)
    {
        var fill = UiRect
            .Create("Fill")
            .As(
                new BarFill
                {
                    Sprite = Skins.Gloss,
                    Colour = tone.Face,
                    TakesPointer = false,
                }
            )
            .Stretched();
        fill.UiRect.AnchorMax = new(filled, 1);
        return Shape(Skins.Capsule, Theme.Track)
            .Named("Bar")
            .Tall(text is null ? 10 : 18)
            .Flexible()
            .Holding(fill, text?.Outlined().Stretched());
    }

    /// <summary>A ring that fills clockwise by its fill amount.</summary>
    public static Image Dial(Tone tone, float size) => Filling(Skins.Ring, tone.Face, ImageFill.Clockwise).Sized(size);

    /// <summary>A skin that shows as much of itself as its fill amount says.</summary>
    public static Image Filling(Sprite skin, Colour colour, ImageFill fill = ImageFill.LeftToRight)
    {
        var image = Shape(skin, colour);
        image.Fill = fill;
        return image;
    }

    /// <summary>One dot of a row of page dots.</summary>
    public static Image PageDot() => Shape(Skins.Disc, Theme.InactiveDot).Sized(Theme.Gap).Named("Dot");

    /// <summary>An on and off switch, moved by <see cref="SwitchParameter"/>. Wrap it in <c>Tappable</c>.</summary>
    public static Animator Switch()
    {
        var on = Shape(Skins.Capsule, Tone.Mint.Face).Named("On").Stretched();
        var track = Shape(Skins.Capsule, Tone.Grey.Face)
            .Named("Track")
            .Sized(KnobSize + SwitchTravel + 6, KnobSize + 6)
            .Holding(on, Knob().Pinned(Alignment.Left, x: 3));
        return Row(track).Named("Switch").As(Performer(SwitchStates));
    }

    /// <summary>A box to type into, with a hint that shows while it is empty.</summary>
    public static TextInput TextBox(Label hint, int lines = 1)
    {
        var corner = lines > 1 ? Alignment.TopLeft : Alignment.Left;
        var text = BodyText().Aligned(corner).Stretched();
        (text.Wraps, text.MinFontSize) = (lines > 1, 0);
        var window = Area(hint.Aligned(corner).Tinted(Theme.SoftInk).Stretched(), text)
            .Clipped()
            .Stretched(new Insets(Theme.WideGap, Theme.Gap));
        var edge = Shape(Skins.Outline(Skins.CardRadius, width: 2), Theme.Track).Stretched();
        return Back(Area(edge, window), Skins.Rounded(Skins.CardRadius), Theme.Raised)
            .Named("TextBox")
            .Tall(20 + 18 * lines)
            .Flexible()
            .As(
                new TextInput
                {
                    Label = text,
                    Placeholder = hint,
                    IsMultiline = lines > 1,
                    Transition = StateTransition.None,
                }
            );
    }

    static Image Knob()
    {
        var knob = Shape(Skins.Shadowed(KnobSize / 2, reach: 4, darkness: 0.45f), Theme.Raised)
            .Named("Knob")
            .Sized(KnobSize);
        knob.Overhang = 4;
        return knob;
    }
}
