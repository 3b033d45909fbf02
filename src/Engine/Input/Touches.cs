namespace Engine.Input;

/// <summary>The state of the fingers, and of the mouse that stands in for one, in the current frame.</summary>
public static class Touches
{
    public static int Count => Pointers.Held.Count;

    public static bool AnyWentDown => Pointers.WentDown.Count > 0;

    public static bool AnyWentUp => Pointers.WentUp.Count > 0;

    /// <summary>Where a pointer was last seen, in screen pixels.</summary>
    public static Vector2 Position => InputRouter.Current.LastPosition;

    static HeldSet<int> Pointers => InputRouter.Current.Pointers;
}
