namespace Engine.Input;

/// <summary>Which keys or pointers are held, and which of them went down in this frame.</summary>
sealed class HeldSet<T>
{
    public HashSet<T> Held { get; } = [];

    public HashSet<T> WentDown { get; } = [];

    public void BeginFrame() => WentDown.Clear();

    public void Press(T what)
    {
        if (Held.Add(what))
            WentDown.Add(what);
    }

    public void Release(T what) => Held.Remove(what);

    public void ReleaseAll() => Held.Clear();
}
