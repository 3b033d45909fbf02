namespace Engine.Input;

/// <summary>The state of the keys in the current frame.</summary>
public static class Keyboard
{
    public static bool AnyWentDown => Keys.WentDown.Count > 0;

    /// <summary>Whether something is being typed into, so that the window should deliver text.</summary>
    public static bool WantsText => InputRouter.Current.Selected is ITypingHandler;

    static HeldSet<Key> Keys => InputRouter.Current.Keys;

    public static bool WentDown(Key key) => Keys.WentDown.Contains(key);
}
