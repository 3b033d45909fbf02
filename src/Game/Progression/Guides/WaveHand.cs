namespace Game.Tutorial;

/// <summary>The tutorials' pointing hand: an interface element that follows a widget or an object of the world.</summary>
/// <remarks>It is turned about its pivot, which may lie beyond the fingertip. Its template starts inactive.</remarks>
public sealed class WaveHand : Marker
{
    /// <summary>The turn, in degrees, that most steps ask for.</summary>
    public const float UsualAngle = 90;

    // How far inside the edge that it comes from the fingertip rests, in canvas units: on the widget, so that a tap
    // where the finger shows lands, but clear of the label or price in its middle. A thin widget gets a quarter of
    // the way to its middle instead.
    const float TipInset = 10;
    const float ThinShare = 1 / 4f;

    // How far beyond the sides of a button pointed at in the middle the ripple spreads, in canvas units.
    const float RingMargin = 4;

    // A hand at the usual angle points up and to the left; turning it by this much makes it point straight up.
    const float UpwardAngle = UsualAngle - 45;

    /// <summary>
    /// The shift for a hand from the left of a buy button, its label over its price: into the bottom left corner,
    /// where the ripple spreads below the label and short of the price.
    /// </summary>
    public static readonly Vector2 BesideThePrice = new(-0.04f, -0.38f);

    /// <summary>The point that the finger shows, where a tap lands; the hand's own place when it has none.</summary>
    [Authored]
    internal Transform? fingertip;

    Alignment? edge;
    Vector2 shift;
    bool intoMiddle;

    /// <summary>Where the finger rests on the screen.</summary>
    public Vector2 Fingertip => (fingertip ?? Transform).Position.XY();

    public void Show(Transform? target, Vector3 offset = default, float angle = UsualAngle) =>
        Show(target, offset, angle, side: null);

    /// <summary>Points at a widget from one of its edges, the hand outside it, so that it covers nothing written on it.</summary>
    /// <param name="slant">
    /// Degrees, anticlockwise, by which the hand comes in turned from straight across the edge, its back swung aside
    /// from a neighbour that it would cover; the finger still rests where it would.
    /// </param>
    /// <param name="shift">
    /// How far from the middle of the edge the finger rests, in shares of the widget's width and height: beside what
    /// is written there, where the ripple that spreads from it reaches none of it.
    /// </param>
    public void ShowFrom(UiRect target, Alignment side, float slant = 0, Vector2 shift = default) =>
        Approach(target, side, slant, shift, middle: false);

    /// <summary>
    /// Points at the middle of a button too small to leave room beside what is written on it, coming from one of its
    /// edges: the finger stops short of the middle, and the ripple spreads from there round the whole button rather
    /// than round one of the things on it.
    /// </summary>
    public void ShowOnto(UiRect target, Alignment side, float slant = 0) =>
        Approach(target, side, slant, shift: default, middle: true);

    /// <summary>
    /// The left of a widget in a row of its like, where the hand's back rises above the finger, clear of the prices
    /// along the foot of the row; the right for the first of the row, where the hand would leave the screen.
    /// </summary>
    public static Alignment SideWithRoom(UiRect target) =>
        target.ScreenRect.X >= target.ScreenRect.Width ? Alignment.Left : Alignment.Right;

    /// <summary>Shows or hides the hand as the target comes and goes. Meant to be called every frame.</summary>
    public void Track(
        Component? target,
        Vector3 offset = default,
        float angle = UsualAngle,
        bool onlyWhileActive = true
    )
    {
        if (!target.IsAlive() || (onlyWhileActive && !target.SceneObject.IsActiveInHierarchy))
            Hide();
        else if (!IsShown)
            Show(target.Transform, offset, angle);
    }

    /// <summary>The same, pointing from outside one of the target's edges.</summary>
    public void TrackFrom(UiRect? target, Alignment side, float slant = 0, Vector2 shift = default)
    {
        if (!target.IsAlive() || !target.SceneObject.IsActiveInHierarchy)
            Hide();
        else if (!IsShown)
            ShowFrom(target, side, slant, shift);
    }

    /// <summary>Puts the hand's own canvas, if it has one, just above the canvas of another element.</summary>
    public void DrawAbove(Component? element)
    {
        if (element?.FindInParents<Canvas>() is { } other)
            Find<Canvas>()?.SortingOrder = other.SortingOrder + 1;
    }

    void Approach(UiRect target, Alignment side, float slant, Vector2 shift, bool middle)
    {
        var towardsMiddle = -(side.ToFraction() - new Vector2(0.5f));
        var turn = MathF.Atan2(towardsMiddle.Y, towardsMiddle.X) * 180 / MathF.PI - 90;
        (this.shift, intoMiddle) = (shift, middle);
        Show(target, Vector3.Zero, UpwardAngle + turn + slant, side);
        if (middle && fingertip is UiRect ripple)
            ripple.LocalScale = Vector3.One * MathF.Max(1, (target.Size.X + RingMargin) / ripple.Size.X);
    }

    void Show(Transform? target, Vector3 offset, float angle, Alignment? side)
    {
        edge = side;
        if (side is null)
            (shift, intoMiddle) = (default, false);
        fingertip?.LocalScale = Vector3.One;
        Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        Appear(target, offset);
    }

    protected override void PlaceAt(Transform target)
    {
        if (target is UiRect rect && edge is { } side)
        {
            // Measured rather than worked out, so that the finger rests there however the picture leans in the hand;
            // on whole pixels, so that the rounding of the measure cannot set the hand trembling from frame to frame.
            var point = intoMiddle ? rect.ScreenRect.Centre : PointFrom(rect.ScreenRect, side);
            var place = point - (Fingertip - Transform.Position.XY());
            Transform.Position = new Vector3(MathF.Round(place.X), MathF.Round(place.Y), 0);
        }
        else if (target is UiRect)
        {
            Transform.Position = target.Position;
            Transform.LocalPosition += Offset;
        }
        else if (Camera.Main is { } camera)
        {
            Transform.Position = camera.WorldToScreenPoint(PointBeside(target, camera)) with { Z = 0 };
        }
    }

    // Just inside the side that the hand comes from, at its middle or shifted along it.
    Vector2 PointFrom(Rect screen, Alignment side)
    {
        var fraction = side.ToFraction();
        var inward = (new Vector2(0.5f) - fraction).Normalised();
        var depth = MathF.Abs(Vector2.Dot(screen.Size / 2, inward));
        var edgePoint = screen.Min + screen.Size * (fraction + shift);
        return edgePoint + inward * MathF.Min(TipInset * Scale, depth * ThinShare);
    }

    float Scale => FindInParents<Canvas>()?.ScaleFactor ?? 1;
}
