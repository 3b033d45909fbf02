using Game.Tests.State;
using Game.UI;
using Korvane.Windows;
using Korvane.Windows.Default;

namespace Game.Tests.UI;

/// <summary>Bare elements for building small interfaces. The default screen has 1.5 pixels to the canvas unit.</summary>
static class Widgets
{
    public const float PixelsPerUnit = 1.5f;

    /// <summary>As <see cref="SmallGame.Play(Action{SmallGame})"/>, and fails on an error left in the log.</summary>
    public static void Run(Action<SmallGame> test) =>
        SmallGame.Play(game =>
        {
            test(game);
            Assert.Empty(game.Errors);
        });

    public static SceneObject CanvasTemplate() =>
        UiRect.Create("Canvas").SceneObject.With(new CanvasScaler()).With(new Canvas());

    public static Transform LiveCanvas() => Stage.Add(CanvasTemplate()).Transform;

    public static UiRect Element(Transform? parent = null, float width = 100, float height = 100)
    {
        var element = UiRect.Create("Element", parent);
        element.SizeDelta = new(width, height);
        return element;
    }

    /// <summary>The component on a new element.</summary>
    public static T Part<T>(Transform? parent = null)
        where T : Component, new() => Element(parent).SceneObject.Add<T>();

    public static PriceField NewPriceField(Transform parent) =>
        Element(parent).SceneObject.Add(new PriceField { icon = Part<Image>(parent), value = Part<Label>(parent) });

    public static NotePopup NewNotePopup()
    {
        var root = CanvasTemplate();
        var bubble = Element(root.Transform);
        return WindowsController.Get(
            root.Add(
                new NotePopup
                {
                    canvas = root.Find<Canvas>()!,
                    field = bubble,
                    message = Part<Label>(bubble),
                }
            )
        );
    }

    public static void PressBack(this SmallGame game)
    {
        InputQueue.PressKey(Key.Escape);
        game.Runtime.Step();
    }

    /// <summary>Drags a component by canvas units and lets go, in one quick or in many slow moves.</summary>
    public static void Drag<T>(this SmallGame game, T target, float distance, bool flick = false)
        where T : IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        game.Runtime.Step();
        var moves = flick ? 1 : (int)MathF.Abs(distance);
        target.WhenDragBegan(default);
        for (var i = 0; i < moves; i++)
            target.WhenDragged(new() { Delta = new(distance / moves * PixelsPerUnit, 0) });
        target.WhenDragEnded(default);
    }
}
