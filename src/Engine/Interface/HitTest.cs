namespace Engine.Interface;

/// <summary>Finds what the player would touch at a point of the screen.</summary>
public static class HitTest
{
    static readonly List<Canvas> Canvases = [];

    /// <summary>The topmost graphic that takes the pointer there.</summary>
    public static Graphic? At(Vector2 point)
    {
        Canvas.Collect(Canvases);
        for (var i = Canvases.Count - 1; i >= 0; i--)
            if (GroupAlpha.Over(Canvases[i].Transform).BlocksPointer && Below(Canvases[i].UiRect, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The first enabled component of a kind on the element at a point or on its parents.</summary>
    public static T? Find<T>(Vector2 point)
        where T : class => Handlers.Nearest<T>(At(point)?.Transform);

    /// <summary>Whether a tap on the middle of an element would land on it or on something inside it.</summary>
    public static bool Reaches(UiRect element)
    {
        var point = element.ScreenRect.Centre;
        return new Rect(Vector2.Zero, Screen.Size).Contains(point) && At(point)?.Transform.IsWithin(element) == true;
    }

    static Graphic? Below(UiRect element, Vector2 point)
    {
        var parts = element.Parts;
        if (
            parts.Group is { BlocksPointer: false }
            || (parts.Clipper is not null && !element.ContainsScreenPoint(point))
        )
            return null;

        for (var i = element.Children.Count - 1; i >= 0; i--)
            if (
                element.Children[i] is UiRect { SceneObject.IsActive: true, Parts.Canvas: null } child
                && Below(child, point) is { } hit
            )
                return hit;

        return parts.Graphic is { TakesPointer: true } graphic && element.ContainsScreenPoint(point) ? graphic : null;
    }
}
