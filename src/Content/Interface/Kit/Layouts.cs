namespace Content.Interface;

/// <summary>Containers that draw nothing. Null children are left out.</summary>
public static class Layouts
{
    /// <summary>A container that arranges nothing: pin, dock or stretch its children.</summary>
    public static UiRect Area(params IEnumerable<Component?> children) => UiRect.Create("Area").Holding(children);

    /// <summary>Children side by side, each as large as it needs, centred.</summary>
    public static RowLayout Row(params IEnumerable<Component?> children) =>
        Area(children).Named("Row").As(new RowLayout { Spacing = Theme.Gap });

    /// <summary>Children side by side in equal widths, such as a dialog's two answers.</summary>
    public static RowLayout EvenRow(params IEnumerable<Component?> children) =>
        Row(children.Select(child => child?.Flexible()));

    /// <summary>Children one under another, each as wide as the column unless it has a width of its own.</summary>
    public static ColumnLayout Column(params IEnumerable<Component?> children) =>
        Area(children).Named("Column").As(new ColumnLayout { Spacing = Theme.Gap });

    /// <summary>A name with its details under it: left-aligned, close together and taking a row's spare width.</summary>
    public static ColumnLayout Details(params Component?[] lines)
    {
        foreach (var line in lines)
            if (line?.Find<Label>() is not null || line?.Find<RowLayout>() is not null)
                line.Aligned(Alignment.Left);
        return Column(lines).Spaced(Theme.TightGap - 1).Aligned(Alignment.Left).Flexible();
    }

    /// <summary>Children over one another, the last in front, as large as the largest of them.</summary>
    public static StackLayout Layers(params IEnumerable<Component?> children) =>
        Area(children).Named("Layers").As(new StackLayout());

    /// <summary>Equal cells that share the width, as tall as the tallest child.</summary>
    public static GridLayout Grid(int columns, params IEnumerable<Component?> children) =>
        Area(children)
            .Named("Grid")
            .As(
                new GridLayout
                {
                    Columns = columns,
                    Spacing = new(Theme.Gap),
                    Alignment = Alignment.Top,
                }
            );

    /// <summary>Takes the spare room of a row or a column, pushing its neighbours apart.</summary>
    public static UiRect Spacer() => Area().Named("Spacer").Flexible().FlexibleHeight();

    /// <summary>
    /// Scrolls a column or a grid up and down. It is as tall as its content until the window runs out of room. Rows
    /// that the game clones go under the content.
    /// </summary>
    public static ScrollView ScrollList(LayoutGroup content) =>
        Area(content.Aligned(Alignment.Top).Padded(new Insets(2, 2, 2, Skins.CardShadow)))
            .Named("Scroll")
            .Touchable()
            .Clipped()
            .Having(new ScrollLayout())
            .As(new ScrollView { Content = content.UiRect })
            .FlexibleHeight();

    /// <summary>Makes a piece's whole rectangle take the pointer although nothing is drawn there.</summary>
    public static T Touchable<T>(this T piece)
        where T : Component
    {
        (piece.Find<Graphic>() ?? piece.As(new Image { Colour = Colour.Clear })).TakesPointer = true;
        return piece;
    }
}
