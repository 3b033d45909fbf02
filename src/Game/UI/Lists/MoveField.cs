using Korvane.Helpers.Events;

namespace Game.UI;

/// <summary>A strip of screens side by side that is dragged, and glides to the nearest or, on a flick, the next.</summary>
public sealed class MoveField : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    const float PerThousandUnits = 0.001f;

    /// <summary>Raised while the strip moves, with its position from 0 to 1 on each axis.</summary>
    [Authored]
    public VemtoEventVector2 OnPositionChange = new();

    [Authored]
    public VemtoEventConcrete<Screen> OnMoveScreenEvent = new();

    [Authored]
    internal bool lockX;

    [Authored]
    internal bool lockY;

    /// <summary>Thousands of canvas units per second.</summary>
    [Authored]
    internal float animationSpeed = 1;

    [Authored]
    internal float maxTime = 1;

    /// <summary>The higher, the slower the drag that counts as a flick.</summary>
    [Authored]
    internal float swipeSensitive = 1;

    Tween? moveAnimation;
    Vector2 borderMin;
    Vector2 borderMax;
    Vector2 moveSpeed;

    public UiRect RectTransform => (UiRect)Transform;

    /// <summary>The negative of the shown screen's position.</summary>
    public Vector2 Position => RectTransform.AnchoredPosition;

    List<Screen> Screens => FindAllInChildren<Screen>();

    public void Show(int screenIndex)
    {
        if (Screens is { Count: > 0 } screens)
            Show(screens[Math.Clamp(screenIndex, 0, screens.Count - 1)].Position);
    }

    public void Show(Vector2 position)
    {
        moveAnimation?.Kill();
        var start = Position;
        var duration = MathF.Min(maxTime, (start + position).Length() * PerThousandUnits / animationSpeed);
        moveAnimation = Tween.Value(start, -position, duration, MoveTo).OwnedBy(this);
    }

    public void InstantShow(Vector2 position)
    {
        moveAnimation?.Kill();
        MoveTo(-position);
    }

    public void SendPosition() =>
        OnPositionChange.Invoke(
            new(
                Scalar.InverseLerp(borderMax.X, borderMin.X, Position.X),
                Scalar.InverseLerp(borderMax.Y, borderMin.Y, Position.Y)
            )
        );

    public void SwipeLeft() => SettleNear(Position + new Vector2(RectTransform.Rect.Width, 0));

    public void SwipeRight() => SettleNear(Position - new Vector2(RectTransform.Rect.Width, 1));

    public Screen? NearestScreen(Vector2 position) => Screens.MinBy(screen => (screen.Position + position).Length());

    public void WhenPointerDown(PointerEvent pointer)
    {
        moveAnimation?.Kill();
        moveSpeed = Vector2.Zero;
    }

    public void WhenDragged(PointerEvent pointer)
    {
        moveAnimation?.Kill();
        moveSpeed += pointer.Delta / Engine.Platform.Screen.Size;
        var movement = new Vector2(lockX ? 0 : pointer.Delta.X, lockY ? 0 : pointer.Delta.Y);
        MoveTo(Vector2.Clamp(Position + movement, borderMin, borderMax));
    }

    public void WhenPointerUp(PointerEvent pointer) => Release();

    public void WhenDragEnded(PointerEvent pointer) => Release();

    protected override void WhenStarted()
    {
        var offset = 0f;
        foreach (var screen in Screens)
        {
            screen.RectTransform.AnchoredPosition = new(offset, 0);
            borderMin = Vector2.Min(borderMin, -screen.Position);
            borderMax = Vector2.Max(borderMax, -screen.Position);
            offset += screen.RectTransform.Rect.Width;
        }
    }

    protected override void StepFrame() => moveSpeed /= 2;

    void Release()
    {
        if (MathF.Abs(moveSpeed.X) <= Engine.Platform.Screen.Width * PerThousandUnits / swipeSensitive)
            SettleNear(Position);
        else if (moveSpeed.X > 0)
            SwipeLeft();
        else
            SwipeRight();
    }

    void SettleNear(Vector2 position)
    {
        if (NearestScreen(position) is not { } screen)
            return;
        Show(screen.Position);
        screen.Show();
        OnMoveScreenEvent.Invoke(screen);
    }

    void MoveTo(Vector2 position)
    {
        RectTransform.AnchoredPosition = position;
        SendPosition();
    }
}
