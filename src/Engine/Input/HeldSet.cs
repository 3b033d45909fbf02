namespace Engine.Input;

/// <summary>Which keys or pointers are held, and which of them went down or up in this frame.</summary>
sealed class HeldSet<T>
{
    public HashSet<T> Held { get; } = [];

    public HashSet<T> WentDown { get; } = [];

    public HashSet<T> WentUp { get; } = [];

    public void BeginFrame()
    {
        WentDown.Clear();
        WentUp.Clear();
    }

    public void Press(T what)
    {
        if (Held.Add(what))
            WentDown.Add(what);
    }

    public void Release(T what)
    {
        if (Held.Remove(what))
            WentUp.Add(what);
    }

    public void ReleaseAll() => Held.Clear();
}
