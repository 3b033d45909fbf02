namespace Content.Interface;

/// <summary>The text styles. All are centred; those of one line shrink to fit, down to the smallest size.</summary>
public static class Typography
{
    // Outlined letters need air, or they run together.
    const float OutlineTracking = 0.04f;

    /// <summary>A window's name, on its header.</summary>
    public static Label TitleText(string text = "") => OneLine(text, 19, FontWeight.Bold).Lettered(Tone.Rose);

    /// <summary>The one large figure or word that a window is about.</summary>
    public static Label HeroText(string text = "") => OneLine(text, 26, FontWeight.Bold);

    /// <summary>The name of a card or a section.</summary>
    public static Label HeadingText(string text = "") => OneLine(text, 15, FontWeight.Bold);

    /// <summary>A price, a level or a time beside an icon.</summary>
    public static Label ValueText(string text = "") => OneLine(text, 13, FontWeight.Bold);

    /// <summary>The smallest text, for tags and bars.</summary>
    public static Label TagText(string text = "") => OneLine(text, Theme.SmallestText, FontWeight.Bold);

    /// <summary>Takes its colours from the button it is put in.</summary>
    public static Label ButtonText(string text = "") => OneLine(text, 15, FontWeight.Bold);

    /// <summary>White with a plum outline, to be read over the salon or a picture.</summary>
    public static Label OutlinedText(string text = "", float size = 14) =>
        OneLine(text, size, FontWeight.Bold).Outlined();

    /// <summary>Sentences, on as many lines as they need.</summary>
    public static Label BodyText(string text = "") => Paragraph(text, 14, Theme.Ink);

    /// <summary>A quieter, smaller description, on as many lines as it needs.</summary>
    public static Label CaptionText(string text = "") => Paragraph(text, 11.5f, Theme.SoftInk);

    extension(Label label)
    {
        public Label InSize(float size)
        {
            label.FontSize = Math.Max(size, Theme.SmallestText);
            return label;
        }

        /// <summary>Lets a style of one line wrap; it still shrinks in a box that is too low.</summary>
        public Label Wrapping()
        {
            label.Wraps = true;
            return label;
        }

        public Label Outlined()
        {
            label.Effects = new(OutlineWidth: label.FontSize / 12, Theme.Ink, ShadowOffset: new(0, -1), Theme.Ink);
            label.LetterSpacing = OutlineTracking;
            return label.Tinted(Colour.White);
        }

        /// <summary>Colours the text to be read on a face of the given tone.</summary>
        public Label Lettered(Tone tone)
        {
            label.Effects = tone.TextEffects;
            label.LetterSpacing = label.Effects == default ? 0 : OutlineTracking / 2;
            return label.Tinted(tone.Ink);
        }
    }

    static Label OneLine(string text, float size, FontWeight weight) =>
        UiRect
            .Create("Text")
            .As(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    MinFontSize = Theme.SmallestText,
                    Weight = weight,
                    Wraps = false,
                    Colour = Theme.Ink,
                }
            );

    static Label Paragraph(string text, float size, Colour colour)
    {
        var label = OneLine(text, size, FontWeight.Medium).Wrapping().Tinted(colour);
        label.LineSpacing = 1.05f;
        return label;
    }
}
