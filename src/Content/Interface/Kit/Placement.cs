namespace Content.Interface;

/// <summary>
/// Fluent settings for any piece. Each returns the piece it was called on, so a field can be assigned in the middle of
/// a tree. A piece takes its place from the row or column it is in, unless it is pinned, docked or stretched.
/// </summary>
public static class Placement
{
    extension<T>(T piece)
        where T : Component
    {
        public T Sized(float width, float height) => piece.Wide(width).Tall(height);

        public T Sized(float side) => piece.Sized(side, side);

        public T Wide(float width) => Fix(piece, axis: 0, width);

        public T Tall(float height) => Fix(piece, axis: 1, height);

        public T AtLeast(float width = 0, float height = 0)
        {
            var size = SizeOf(piece);
            size.Min = Vector2.Max(size.Min, new(width, height));
            return piece;
        }

        public T AtMost(float width = 0, float height = 0)
        {
            var size = SizeOf(piece);
            size.Max = new(width, height);
            return piece;
        }

        /// <summary>Takes a share of a row's spare width. Give one to the texts of a row, so that they yield first.</summary>
        public T Flexible(float share = 1) => Flex(piece, axis: 0, share);

        /// <summary>Takes a share of a column's spare height, or the whole height of a row.</summary>
        public T FlexibleHeight(float share = 1) => Flex(piece, axis: 1, share);

        /// <summary>Holds a point of the piece to the same point of its parent, moved right by x and up by y.</summary>
        public T Pinned(Alignment point, float x = 0, float y = 0)
        {
            var rect = Float(piece, fitsWidth: true, fitsHeight: true);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = point.ToFraction();
            rect.AnchoredPosition = new(x, y);
            return piece;
        }

        /// <summary>Runs along the whole of one edge of its parent (or across its middle), as thick as it needs.</summary>
        public T Docked(Alignment edge, float margin = 0)
        {
            var upright = edge is Alignment.Left or Alignment.Right;
            var along = upright ? Vector2.UnitY : Vector2.UnitX;
            var rect = Float(piece, fitsWidth: upright, fitsHeight: !upright);
            rect.Pivot = edge.ToFraction();
            rect.AnchorMin = rect.Pivot * (Vector2.One - along);
            rect.AnchorMax = rect.AnchorMin + along;
            rect.SizeDelta = rect.SizeDelta * (Vector2.One - along) - 2 * margin * along;
            rect.AnchoredPosition = (Vector2.One - 2 * rect.Pivot) * margin;
            return piece;
        }

        /// <summary>Covers its parent, less the insets.</summary>
        public T Stretched(Insets insets = default)
        {
            Float(piece, fitsWidth: false, fitsHeight: false).Stretch(insets);
            return piece;
        }

        /// <summary>The room inside the edge of a row, column, grid or card.</summary>
        public T Padded(Insets padding)
        {
            Needed<LayoutGroup>(piece).Padding = padding;
            return piece;
        }

        public T Padded(float horizontal, float vertical) => piece.Padded(new Insets(horizontal, vertical));

        /// <summary>The gap between the children of a row, column, grid or card.</summary>
        public T Spaced(float gap)
        {
            if (piece.Find<GridLayout>() is { } grid)
                grid.Spacing = new(gap);
            else
                Needed<LineLayout>(piece).Spacing = gap;
            return piece;
        }

        /// <summary>Where a label's text, or a container's children, sit in it.</summary>
        public T Aligned(Alignment alignment)
        {
            if (piece.Find<Label>() is { } label)
                label.Alignment = alignment;
            else
                Needed<LayoutGroup>(piece).Alignment = alignment;
            return piece;
        }

        /// <summary>The colour of a text, an icon or a surface.</summary>
        public T Tinted(Colour colour)
        {
            Needed<Graphic>(piece).Colour = colour;
            return piece;
        }

        /// <summary>Turns the piece anticlockwise about its pivot.</summary>
        public T Rotated(float degrees)
        {
            piece.Transform.LocalEulerAngles = new(0, 0, degrees);
            return piece;
        }

        /// <summary>Hides whatever of its children lies outside it.</summary>
        public T Clipped() => piece.Having(new Clipper());

        /// <summary>Lets the pointer through the piece and everything in it.</summary>
        public T Untouchable()
        {
            var group = piece.SceneObject.FindOrAdd<GroupAlpha>();
            group.BlocksPointer = false;
            return piece;
        }

        public T Hidden()
        {
            piece.SceneObject.SetActive(false);
            return piece;
        }

        public T Named(string name)
        {
            piece.SceneObject.Name = name;
            return piece;
        }

        /// <summary>Hands out the piece's object, for a field that shows and hides it.</summary>
        public T Kept(out SceneObject target)
        {
            target = piece.SceneObject;
            return piece;
        }

        /// <summary>Adds children, in front of those it has. Null ones are left out.</summary>
        public T Holding(params IEnumerable<Component?> children)
        {
            foreach (var child in children)
                child?.Transform.SetParent(piece.Transform);
            return piece;
        }

        /// <summary>Adds a component to the piece's object and goes on with the piece.</summary>
        public T Having(Component component)
        {
            piece.SceneObject.Add(component);
            return piece;
        }
    }

    /// <summary>Adds a component to the piece's object and goes on with that component.</summary>
    public static TRole As<TRole>(this Component piece, TRole role)
        where TRole : Component => piece.SceneObject.Add(role);

    /// <summary>The rectangle of a piece, for a field that wants one.</summary>
    public static UiRect AsRect(this Component piece) => (UiRect)piece.Transform;

    static T Fix<T>(T piece, int axis, float length)
        where T : Component
    {
        var size = SizeOf(piece);
        size.Fixed = size.Fixed.WithElement(axis, length);
        piece.AsRect().SizeDelta = piece.AsRect().SizeDelta.WithElement(axis, length);
        return piece;
    }

    static T Flex<T>(T piece, int axis, float share)
        where T : Component
    {
        var size = SizeOf(Fix(piece, axis, length: 0));
        size.Flexible = size.Flexible.WithElement(axis, share);
        return piece;
    }

    static UiRect Float(Component piece, bool fitsWidth, bool fitsHeight)
    {
        SizeOf(piece).IsIgnored = true;
        // A piece with no content to measure keeps the size it is given, by the template or by the game.
        if (piece.Find<LayoutGroup>() is not null || piece.Find<Label>() is not null)
        {
            var fit = piece.SceneObject.FindOrAdd<FitToContent>();
            (fit.FitsWidth, fit.FitsHeight) = (fitsWidth, fitsHeight);
        }
        return piece.AsRect();
    }

    static LayoutSize SizeOf(Component piece) => piece.SceneObject.FindOrAdd<LayoutSize>();

    static TPart Needed<TPart>(Component piece)
        where TPart : Component =>
        piece.Find<TPart>() ?? throw new InvalidOperationException($"{piece.SceneObject} has no {typeof(TPart).Name}.");
}
