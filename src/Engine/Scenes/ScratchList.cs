namespace Engine.Scenes;

/// <summary>A borrowed empty list, for main-thread work that is frequent and may re-enter itself.</summary>
readonly struct ScratchList<T>(List<T> items) : IDisposable
{
    static readonly Stack<List<T>> Spare = [];

    public List<T> Items => items;

    public static ScratchList<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        Spare.Push(items);
    }
}
