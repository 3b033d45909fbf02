namespace Game.Tutorial;

/// <summary>The tutorials' pointing hand: an interface element that follows a widget or an object of the world.</summary>
/// <remarks>It is turned about its pivot, so the pivot belongs at the fingertip. Its template starts inactive.</remarks>
public sealed class WaveHand : Marker
{
    /// <summary>The turn, in degrees, that most steps ask for.</summary>
    public const float UsualAngle = 90;

    // How far in from the edge that it comes from the fingertip rests, as a share of the way to the widget's middle:
    // on the widget, so that a tap there still reaches it, but clear of the label or price in its middle.
    const float EdgeInset = 0.3f;

    // A hand at the usual angle points up and to the left; turning it by this much makes it point straight up.
    const float UpwardAngle = UsualAngle - 45;

    Alignment? edge;

    public void Show(Transform? target, Vector3 offset = default, float angle = UsualAngle) =>
        Show(target, offset, angle, side: null);

    /// <summary>Points at a widget from outside one of its edges, so that the hand covers nothing written on it.</summary>
    public void ShowFrom(UiRect target, Alignment side)
    {
        var towardsMiddle = -(side.ToFraction() - new Vector2(0.5f));
        var turn = MathF.Atan2(towardsMiddle.Y, towardsMiddle.X) * 180 / MathF.PI - 90;
        Show(target, Vector3.Zero, UpwardAngle + turn, side);
    }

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
    public void TrackFrom(UiRect? target, Alignment side)
    {
        if (!target.IsAlive() || !target.SceneObject.IsActiveInHierarchy)
            Hide();
        else if (!IsShown)
            ShowFrom(target, side);
    }

    /// <summary>Puts the hand's own canvas, if it has one, just above the canvas of another element.</summary>
    public void DrawAbove(Component? element)
    {
        if (element?.FindInParents<Canvas>() is { } other)
            Find<Canvas>()?.SortingOrder = other.SortingOrder + 1;
    }

    void Show(Transform? target, Vector3 offset, float angle, Alignment? side)
    {
        edge = side;
        Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        Appear(target, offset);
    }

    protected override void PlaceAt(Transform target)
    {
        if (target is UiRect rect && edge is { } side)
        {
            var screen = rect.ScreenRect;
            var point = Vector2.Lerp(new(0.5f), side.ToFraction(), 1 - EdgeInset);
            Transform.Position = new Vector3(screen.Min + screen.Size * point, 0);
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
}
