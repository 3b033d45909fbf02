using Data.World;
using Game;

namespace Content.Cities;

/// <summary>The player's view of a city, and the gestures that move it.</summary>
public static class CameraRig
{
    public const float Pitch = 38;
    public const float Yaw = 45;

    const float Distance = 110;
    const float OpeningZoom = 17.5f;
    const float GreatestTurn = 15;

    /// <summary>How far up from the middle of the view a building is framed, in half views: between the HUD and a sheet.</summary>
    const float FocusLift = 0.35f;

    internal static readonly Vector2 ZoomBorder = new(6, 22);

    /// <summary>Where the pivot may go. Every city is built far enough out that no edge shows from inside this.</summary>
    internal static readonly Rect Border = Areas.Area(-20, -2, 20, 44);

    /// <summary>For a scene that has no rig of its own.</summary>
    public static ControlSettings Settings() =>
        new() { Name = "controls", gameCamera = Build(new(Border.Centre.X, Border.Centre.Y)) };

    public static SceneObject Build(Spot view)
    {
        var rig = new SceneObject("Camera rig");
        var pivot = rig.Point("Pivot", view.Facing(Yaw));
        var eye = pivot
            .SceneObject.Add(new SceneObject("Camera"))
            .With(
                new Camera
                {
                    IsMain = true,
                    OrthographicSize = OpeningZoom,
                    Far = 2 * Distance,
                }
            );
        eye.Transform.LocalEulerAngles = new(Pitch, 0, 0);
        eye.Transform.Position = pivot.Position - eye.Transform.Forward * Distance;

        var camera = rig.Add(
            new GameCamera
            {
                rotatePoint = pivot,
                rotateSensitive = 1,
                anglesBorder = new(Yaw - GreatestTurn, Yaw + GreatestTurn),
                zoomSensitive = -15,
                zoomBorder = ZoomBorder,
                dragSensitive = 2,
                dragFollowsAspect = true,
                positionBorderX = new(Border.X, Border.Max.X),
                positionBorderZ = new(Border.Y, Border.Max.Y),
            }
        );
        return rig.With(Gestures(camera, rig.Add(new ClickRaycaster { maxDistance = 500, usePriority = true })));
    }

    /// <summary>A camera that has a department in the middle of its view when its parent is at that room's focus point.</summary>
    internal static SceneObject RoomCamera()
    {
        var eye = new SceneObject("Camera").With(new Camera { Far = 2 * Distance });
        var pose = eye.Transform;
        pose.LocalEulerAngles = new(Pitch, Yaw, 0);
        pose.LocalPosition = pose.Up * FocusLift * CityScene.RoomZoom - pose.Forward * Distance;
        return eye;
    }

    /// <summary>Where the pivot must be for a point to show above a bottom sheet at a zoom.</summary>
    internal static Spot FocusOn(Vector3 point, float zoom)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pitch));
        return new Spot(point.X, point.Z, Yaw).Ahead((point.Y * cos - FocusLift * zoom) / sin);
    }

    static SceneObject Gestures(GameCamera camera, ClickRaycaster taps)
    {
        var canvas = UiRect.Create("Gestures").SceneObject.With(new Canvas { SortingOrder = CanvasOrder.Gestures });
        var surface = UiRect.Create("Surface", canvas.Transform);
        surface.Stretch();
        var input = surface.SceneObject.With(new Image { Colour = Colour.Clear }).Add<InputCanvas>();
        input.OnDragEvent.Bind(camera.OnDrag);
        input.OnZoomEvent.Bind(camera.OnZoom);
        input.OnRotateEvent.Bind(camera.OnRotate);
        input.OnTapEvent.Bind(taps.Click);
        return canvas;
    }
}
