namespace Engine.Interface;

/// <summary>
/// The transform of an interface element: a rectangle held to its parent's by two anchors. The transform's position
/// is the rectangle's pivot; anchors and pivot are fractions, with (0, 0) at the bottom left.
/// </summary>
public sealed class UiRect : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    [Authored]
    Vector2 anchorMin = Middle;

    [Authored]
    Vector2 anchorMax = Middle;

    [Authored]
    Vector2 pivot = Middle;

    [Authored]
    Vector2 sizeDelta;

    [Authored]
    Vector2 anchoredPosition;
    Vector2 anchorPoint;
    Rect rect;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (value == sizeDelta && value == OwnSize)
                return;

            OwnSize = value;
            Change(ref sizeDelta, value);
            Layout.MarkDirty(this);
        }
    }

    /// <summary>The pivot's distance from the point that the anchors give it.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            base.LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
        }
    }

    public override Vector3 LocalPosition
    {
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.XY() - anchorPoint;
        }
    }

    /// <summary>The rectangle around the pivot, in the element's own units.</summary>
    public Rect Rect => rect;

    public Vector2 Size => rect.Size;

    /// <summary>The upright rectangle around the element in world space: on a screen canvas, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var matrix = LocalToWorld;
            var centre = Vector2.Transform(rect.Centre, matrix);
            var size =
                Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width
                + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height;
            return new Rect(centre - size / 2, size);
        }
    }

    /// <summary>The size last set by hand, which a layout keeps to where nothing else asks for one.</summary>
    [Authored]
    internal Vector2 OwnSize { get; private set; }

    internal UiParts Parts { get; } = new();

    Rect ParentRect => (Parent as UiRect)?.rect ?? default;

    /// <summary>Makes an object for the interface, optionally as the last child of another.</summary>
    public static UiRect Create(string name, Transform? parent = null)
    {
        var created = (UiRect)new SceneObject(name, new UiRect()).Transform;
        created.SetParent(parent);
        return created;
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(insets.BottomLeft, -insets.TopRight);
    }

    /// <summary>Puts the bottom left corner this far from the lower anchor, and the top right from the upper one.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>A screen point in the element's own units; not a number while the element is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        var matrix = LocalToWorld;
        Matrix3x2.Invert(new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42), out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool ContainsScreenPoint(Vector2 point) => rect.Contains(ScreenToLocal(point));

    /// <summary>Gives the rectangle a length along one axis, whatever its anchors.</summary>
    internal void Resize(int axis, float length) =>
        Change(
            ref sizeDelta,
            sizeDelta.WithElement(axis, length - ParentRect.Size[axis] * (anchorMax - anchorMin)[axis])
        );

    /// <summary>Places the rectangle along one axis, measuring from the parent's left or top edge.</summary>
    internal void Place(int axis, float start, float length)
    {
        // Anchored to the top left, the element stays put when its parent grows.
        AnchorMin = anchorMin.WithElement(axis, axis);
        AnchorMax = anchorMax.WithElement(axis, axis);
        Resize(axis, length);
        var position = axis == Axis.X ? start + length * pivot.X : -start - length * (1 - pivot.Y);
        AnchoredPosition = AnchoredPosition.WithElement(axis, position);
    }

    protected internal override void WhenPlaced()
    {
        base.WhenPlaced();
        Reshape();
    }

    protected internal override void WhenChildrenChanged()
    {
        if (Parts.Arranger is not null)
            Layout.MarkDirty(this);
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Reshape();
    }

    void Reshape()
    {
        var parent = ParentRect;
        anchorPoint = parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        AnchoredPosition = anchoredPosition;

        var size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        var before = rect;
        rect = new Rect(-size * pivot, size);
        if (rect == before)
            return;

        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Reshape();
        Parts.TellResized();
    }
}
