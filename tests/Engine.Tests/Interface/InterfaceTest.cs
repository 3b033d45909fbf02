/*
 * Sets up the screen and canvas that interface tests share, and gives them helpers to place
 * elements and act on them. The constructor sets the screen size and makes the root canvas, so a
 * canvas unit is two pixels. Element sizes are in units, while CentreOf, Tap and Drag use pixels.
 * Tap and Drag queue input and step the runtime themselves, so their effect can be checked at
 * once.
 */
namespace Engine.Tests.Interface;

/// <summary>Gives each test a canvas of 360 by 640 units on a screen of 720 by 1280 pixels.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest()
    {
        Runtime.ScreenSize = (720, 1280);
        Root = NewCanvas().UiRect;
    }

    protected UiRect Root { get; }

    protected static Canvas NewCanvas(int order = 0)
    {
        var canvas = UiRect
            .Create("Canvas")
            .SceneObject.With(new CanvasScaler())
            .Add(new Canvas { SortingOrder = order });
        Stage.Add(canvas.SceneObject);
        return canvas;
    }

    /// <summary>An element in the middle of its parent, with the given components.</summary>
    protected static UiRect Element(Transform parent, float width, float height, params Component[] components)
    {
        var element = UiRect.Create("Element", parent);
        element.SizeDelta = new(width, height);
        foreach (var component in components)
            element.SceneObject.Add(component);
        return element;
    }

    protected static Vector2 CentreOf(Component element) => ((UiRect)element.Transform).ScreenRect.Centre;

    protected void Tap(Vector2 point)
    {
        InputQueue.Tap(point);
        Runtime.Step();
    }

    /// <summary>
    /// Moves in equal parts, one to a frame: 80 pixels in 4 frames go 20 at a time. The press
    /// shares a step with the first move, and the release gets a step of its own, at the end point.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by, int frames = 4)
    {
        InputQueue.PointerDown(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.PointerMove(from + by * frame / frames);
            Runtime.Step();
        }
        InputQueue.PointerUp(from + by);
        Runtime.Step();
    }
}
