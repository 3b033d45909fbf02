namespace Engine.Input;

/// <summary>The state of the fingers, and of the mouse that stands in for one, in the current frame.</summary>
public static class Touches
{
    public static bool AnyWentDown => Pointers.WentDown.Count > 0;

    static HeldSet<int> Pointers => InputRouter.Current.Pointers;
}
