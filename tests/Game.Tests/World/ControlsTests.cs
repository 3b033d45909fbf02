/*
 * Checks how touches turn into camera movement and clicks. Rig builds a camera on a turned pivot,
 * a ClickRaycaster and a stretched InputCanvas, then binds drags to the camera and taps to the
 * raycaster. Some tests queue pointer events and step the game, while others call the input, rig
 * or raycaster directly. Rig has to run before View or Tappable is used, because both need a main
 * camera.
 */
using Game.Tests.State;
using static Game.Tests.Presentation.Approximately;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Presentation;

public sealed class ControlsTests
{
    static readonly Vector2 Middle = new(270, 480);

    static Camera View => Camera.Main!;

    [Fact]
    public void A_drag_keeps_the_ground_under_the_finger_until_the_border() =>
        Run(game =>
        {
            var rig = Rig(game);
            var grabbed = View.ScreenPointToRay(Middle).AtHeight(0)!.Value;
            var end = Middle + new Vector2(90, -140);
            InputQueue.PointerDown(Middle);
            game.Runtime.Step();
            InputQueue.PointerMove(end);
            game.Runtime.Step();
            Near(grabbed, View.ScreenPointToRay(end).AtHeight(0)!.Value);

            // The pivot is yawed by 45 degrees, so a purely vertical drag moves the rig along both
            // x and z. A step of 50 overshoots both borders, and the position is clamped to their
            // upper ends, 10 and 20.
            rig.OnDrag(new(0, 50));
            Assert.Equal(new(10, 0, 20), rig.Position);
        });

    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.3, 0)]
    public void Only_a_short_touch_is_a_tap(double seconds, int taps) =>
        Run(game =>
        {
            Rig(game);
            List<string> clicked = [];
            Tappable("building", height: 0, priority: 0, clicked);
            InputQueue.PointerDown(Middle);
            game.Runtime.StepFor(seconds);
            InputQueue.PointerUp(Middle);
            game.Runtime.Step();

            Assert.Equal(taps, clicked.Count);
        });

    [Fact]
    public void Two_fingers_pinch_and_twist_and_lifting_them_is_no_tap_and_no_jump() =>
        Run(game =>
        {
            var input = Part<InputCanvas>(LiveCanvas());
            var (zoom, turn, drag, taps) = (0f, 0f, Vector2.Zero, 0);
            input.OnZoomEvent.AddListener(step => zoom += step);
            input.OnRotateEvent.AddListener(step => turn += step);
            input.OnDragEvent.AddListener(step => drag += step);
            input.OnTapEvent.AddListener(() => taps++);

            // The line from finger 1 to finger 2 goes from (108, 0) to (0, 162), which is a
            // quarter turn and a wider grip. Both fingers stay symmetrical about Middle, so the
            // summed drag has to be zero, even after one finger is lifted a frame before the
            // other.
            input.WhenPointerDown(new(Middle - new Vector2(54, 0), 1));
            input.WhenPointerDown(new(Middle + new Vector2(54, 0), 2));
            input.WhenDragged(new(Middle - new Vector2(0, 81), 1));
            input.WhenDragged(new(Middle + new Vector2(0, 81), 2));
            game.Runtime.Step();
            input.WhenPointerUp(new(Middle, 1));
            game.Runtime.Step();
            input.WhenPointerUp(new(Middle, 2));

            Near(new(0.05f, 90, 0), new(zoom, turn, drag.Length()), tolerance: 0.001f);
            Assert.Equal(0, taps);
        });

    [Theory]
    [InlineData(true, "limousine")]
    [InlineData(false, "roof")]
    public void A_tap_goes_to_the_highest_priority_and_then_to_the_nearest(bool usePriority, string expected) =>
        Run(game =>
        {
            Rig(game);
            List<string> clicked = [];
            // All three lie on the same ray, and the higher one is nearer to the camera. With
            // priorities, tip and limousine tie at 2 and the nearer limousine wins; without them
            // the roof wins by distance alone.
            Tappable("tip", height: 0, priority: 2, clicked);
            Tappable("limousine", height: 2, priority: 2, clicked);
            Tappable("roof", height: 4, priority: 0, clicked);
            var raycaster = Stage.Find<ClickRaycaster>()!;
            raycaster.usePriority = usePriority;

            raycaster.Click(Middle);
            // Nothing stands under this corner, so the click must add no second name.
            raycaster.Click(Vector2.Zero);

            Assert.Equal([expected], clicked);
        });

    [Fact]
    public void A_flight_ignores_gestures_and_stopped_time_and_the_first_saved_zoom_comes_back() =>
        Run(game =>
        {
            var rig = Rig(game);
            Clock.TimeScale = 0;
            rig.SaveZoom();
            rig.MoveTo(1, position: new(4, 0, 4), fieldOfView: 5);
            // This arrives during the flight and must be dropped, so the yaw is still 45
            // afterwards.
            rig.OnRotate(10);
            game.Runtime.StepFor(1.1);
            Near(new(4, 0, 4), rig.Position);
            Near(new(5, 45, 0), new(View.Zoom, rig.rotatePoint.EulerAngles.Y, 0));

            // Both steps overshoot: the yaw stops at its border of 70 and the zoom at its lower
            // border of 4.
            rig.OnRotate(-100);
            rig.OnZoom(100);
            Near(new(4, 70, 0), new(View.Zoom, rig.rotatePoint.EulerAngles.Y, 0));

            // The zoom is 4 by now, but the 10 saved first must be kept. Restoring also cancels
            // the flight just begun, so the rig stays at (4, 0, 4).
            rig.SaveZoom();
            rig.MoveTo(1, position: Vector3.Zero);
            rig.RestoreZoom();
            game.Runtime.StepFor(1.1);
            Near(new(4, 0, 4), rig.Position);
            Assert.Equal(10, View.Zoom);
        });

    static GameCamera Rig(SmallGame game)
    {
        var root = new SceneObject("Rig");
        var pivot = root.Add(new SceneObject("Pivot"));
        pivot.Transform.EulerAngles = new(0, 45, 0);
        var camera = pivot
            .Add(new SceneObject("Camera"))
            .Add(new Camera { IsMain = true, OrthographicSize = 10 })
            .Transform;
        camera.LocalEulerAngles = new(38, 0, 0);
        // Forward depends on the angles, so they are set first. Backing off along it keeps the
        // rig's origin in the middle of the view.
        camera.Position = -camera.Forward * 50;
        var rig = root.Add(
            new GameCamera
            {
                rotatePoint = pivot.Transform,
                rotateSensitive = 1,
                anglesBorder = new(20, 70),
                zoomSensitive = -15,
                zoomBorder = new(4, 16),
                dragSensitive = 2,
                dragFollowsAspect = true,
                positionBorderX = new(-10, 10),
                positionBorderZ = new(-20, 20),
            }
        );
        var raycaster = root.Add(new ClickRaycaster { maxDistance = 500, usePriority = true });
        Stage.Add(root);

        var sheet = Part<Image>(LiveCanvas());
        sheet.UiRect.Stretch();
        var input = sheet.SceneObject.Add<InputCanvas>();
        input.OnDragEvent.Bind(rig.OnDrag);
        input.OnTapEvent.Bind(raycaster.Click);
        game.Runtime.Step();
        return rig;
    }

    static void Tappable(string name, float height, int priority, List<string> clicked)
    {
        var thing = Stage.Create(name).With(new BoxCollider());
        // Every object is placed under Middle whatever its height, so one tap there meets them
        // all.
        thing.Transform.Position = View.ScreenPointToRay(Middle).AtHeight(height)!.Value;
        thing.Add(new ClickableObject { clickPriority = priority }).onClick.AddListener(() => clicked.Add(name));
    }
}
