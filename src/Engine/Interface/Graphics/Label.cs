namespace Engine.Interface;

/// <summary>Shows a text, which may carry <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> marks.</summary>
public sealed class Label() : Graphic(takesPointer: false), ILayoutContent
{
    const float CaretWidth = 1.5f;

    readonly TextBlock block = new();
    bool isShaped;

    [Authored]
    public string Text
    {
        get;
        set => Reshape(ref field, value);
    } = "";

    [Authored]
    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = 14;

    /// <summary>When above zero, a text that does not fit shrinks, down to this size.</summary>
    [Authored]
    public float MinFontSize
    {
        get;
        set => Reshape(ref field, value);
    }

    [Authored]
    public FontWeight Weight
    {
        get;
        set => Reshape(ref field, value);
    }

    [Authored]
    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    [Authored]
    public float LineSpacing
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    [Authored]
    public float LetterSpacing
    {
        get;
        set => Reshape(ref field, value);
    }

    [Authored]
    public bool ReadsMarks
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    [Authored]
    public Alignment Alignment
    {
        get;
        set => Redraw(ref field, value);
    } = Alignment.Centre;

    [Authored]
    public TextEffects Effects
    {
        get;
        set => Redraw(ref field, value);
    }

    /// <summary>The width of the text when nothing makes it wrap or shrink.</summary>
    public float PreferredWidth => Block.Measure(FontSize).X;

    /// <summary>The height of the text at the label's present width.</summary>
    public float PreferredHeight => Block.Measure(FontSize, UiRect.Size.X).Y;

    /// <summary>The size that the text is drawn at, after any shrinking.</summary>
    public float ShownFontSize => MinFontSize > 0 ? Block.FittingSize(MinFontSize, FontSize, UiRect.Size) : FontSize;

    /// <summary>Whether the text spills out of the rectangle or has a word cut in two.</summary>
    public bool IsClipped => !Block.Fits(ShownFontSize, UiRect.Size);

    /// <summary>Whether the text holds a character that the font has no shape for.</summary>
    public bool HasMissingLetters =>
        Text.EnumerateRunes().Any(letter => letter.Value >= ' ' && Font.Of(Weight).GlyphFor(letter).Id == 0);

    /// <summary>The letter that a text input's caret stands before; the text scrolls to keep it in view.</summary>
    internal int? Caret
    {
        get;
        set => Redraw(ref field, value);
    }

    internal bool CaretIsLit
    {
        get;
        set => Redraw(ref field, value);
    }

    TextBlock Block
    {
        get
        {
            if (isShaped)
                return block;

            block.SetText(Text, Weight, ReadsMarks, LetterSpacing);
            block.Wraps = Wraps;
            block.LineSpacing = LineSpacing;
            isShaped = true;
            return block;
        }
    }

    SizeHint ILayoutContent.Measure(int axis) =>
        axis == Axis.X ? new(0, PreferredWidth) : new(MinFontSize > 0 ? MinFontSize : PreferredHeight, PreferredHeight);

    protected override void FillMesh(UiMesh mesh)
    {
        var (box, size) = (UiRect.Rect, ShownFontSize);
        mesh.Snap = PixelSnap.Origin;
        if (Caret is { } letter)
            box = AddCaret(mesh, letter, box, size);
        Block.Fill(mesh, box, size, Alignment, Colour, PixelsPerUnit, Effects);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Layout.MarkDirty(UiRect);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Layout.MarkDirty(UiRect);
    }

    Rect AddCaret(UiMesh mesh, int letter, Rect box, float fontSize)
    {
        var size = new Vector2(CaretWidth, Font.LineHeight * fontSize);
        var corner = Block.CaretTop(letter, box, fontSize, Alignment) - new Vector2(0, size.Y);
        var inView = Vector2.Max(box.Min, Vector2.Min(corner, box.Max - size));
        if (CaretIsLit)
            mesh.AddQuad(new Rect(inView, size), UiAtlas.White, Colour);
        return new Rect(box.Min + inView - corner, box.Size);
    }

    void Reshape<T>(ref T setting, T value)
    {
        if (!Changes(ref setting, value))
            return;

        isShaped = false;
        MarkDirty();
        if (IsRunning)
            Layout.MarkDirty(UiRect);
    }
}
