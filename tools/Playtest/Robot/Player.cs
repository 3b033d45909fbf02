using Game;
using Korvane.Clients;
using Korvane.Windows;

namespace Playtest.Robot;

/// <summary>The robot's hands. They act by pointer and key alone, so a covered or dead button fails.</summary>
public sealed class Player(Session game)
{
    const double ReachSeconds = 5;
    const double AdvertSeconds = 10;
    const int MostPans = 30;

    public Session Game => game;

    /// <summary>The window of that class, if it is open.</summary>
    public static T? Open<T>()
        where T : BaseWindow => Stage.FindAll<T>().Find(window => window.IsActive);

    /// <summary>The first control whose object has this name and that a tap would reach.</summary>
    public static Selectable? Named(string name) =>
        Stage
            .FindAll<Selectable>()
            .Find(control => control.SceneObject.Name == name && HitTest.Reaches(control.UiRect));

    /// <summary>Waits for a window to open.</summary>
    public T Expect<T>(double seconds = ReachSeconds)
        where T : BaseWindow
    {
        game.WaitUntil(() => Open<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Open<T>()!;
    }

    /// <summary>Taps the middle of a widget, once it has come to rest where it can be reached.</summary>
    public void Tap(Component widget) => Tap(Reach(widget));

    /// <summary>Taps the first control in view whose text is this, in any letter case.</summary>
    public void Tap(string text)
    {
        game.WaitUntil(() => Labelled(text) is not null, ReachSeconds, $"a button saying \"{text}\"");
        Tap(Labelled(text)!);
    }

    /// <summary>Taps the first control in view whose object has this name, whatever the language.</summary>
    public void TapNamed(string name)
    {
        game.WaitUntil(() => Named(name) is not null, ReachSeconds, $"a control named {name}");
        Tap(Named(name)!);
    }

    /// <summary>Sits through the advert that is about to show, until the game has heard of its end.</summary>
    public void WatchAdvert()
    {
        game.WaitUntil(() => Stage.Find<AdvertCard>() is not null, ReachSeconds, "an advert");
        game.WaitUntil(() => Stage.Find<AdvertCard>() is null, AdvertSeconds, "the advert to end");
        game.Wait(0.1);
    }

    public void Tap(Vector2 point)
    {
        InputQueue.Tap(point);
        game.Step();
    }

    public void Hold(Component widget, double seconds)
    {
        var point = Reach(widget);
        InputQueue.PointerDown(point);
        game.Wait(seconds);
        InputQueue.PointerUp(point);
        game.Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int pointer = PointerId.Mouse)
    {
        InputQueue.PointerDown(from, pointer);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Step();
            InputQueue.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        }
        game.Step();
        InputQueue.PointerUp(to, pointer);
        game.Step();
    }

    /// <summary>Positive notches zoom in.</summary>
    public void Wheel(float notches)
    {
        InputQueue.Wheel(Screen.Size / 2, new(0, notches));
        game.Step();
    }

    public void Back()
    {
        InputQueue.PressKey(Key.Escape);
        game.Step();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        game.Step();
    }

    /// <summary>Taps something in the city, dragging the view to it if need be.</summary>
    public void TapInCity(Component thing)
    {
        var box = thing.FindInChildren<BoxCollider>();
        Func<Vector3> place = () => box?.Transform.PointToWorld(box.Centre) ?? thing.Transform.Position;
        PanUntil(place, point => HitTest.Find<InputCanvas>(point) is not null);
        game.LookBeforeTapping();
        Tap(OnScreen(place()));
    }

    /// <summary>Drags the view until the place is in its middle, or as near as the borders allow.</summary>
    public void PanTo(Vector3 place) =>
        PanUntil(() => place, point => Vector2.Distance(point, Screen.Size / 2) < Screen.Width / 25f);

    static Vector2 OnScreen(Vector3 place) => Camera.Main!.WorldToScreenPoint(place).XY();

    static Selectable? Labelled(string text) =>
        Stage
            .FindAll<Label>()
            .Where(label => label.Text.Equals(text, StringComparison.CurrentCultureIgnoreCase))
            .Select(label => label.FindInParents<Selectable>())
            .FirstOrDefault(control => control is not null && HitTest.Reaches(control.UiRect));

    void PanUntil(Func<Vector3> place, Func<Vector2, bool> isWellPlaced)
    {
        var (middle, longest) = (Screen.Size / 2, Screen.Size / 4);
        for (var pans = 0; pans < MostPans && !isWellPlaced(OnScreen(place())); pans++)
            Drag(middle, middle + Vector2.Clamp(middle - OnScreen(place()), -longest, longest));
    }

    Vector2 Reach(Component widget)
    {
        var rect = (UiRect)widget.Transform;
        Rect? before = null;
        game.LookBeforeTapping();
        game.WaitUntil(IsAtRestInReach, ReachSeconds, $"{widget} to be within reach");
        return rect.ScreenRect.Centre;

        bool IsAtRestInReach()
        {
            var reached = HitTest.Reaches(rect);
            if (!reached && widget.FindInParents<ScrollView>() is { IsRunning: true } list)
                list.Reveal(rect);
            var resting = before is { } last && Vector2.Distance(last.Centre, rect.ScreenRect.Centre) < 1;
            before = reached ? rect.ScreenRect : null;
            return reached && resting;
        }
    }
}
