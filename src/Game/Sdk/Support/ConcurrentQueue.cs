using System.Diagnostics.CodeAnalysis;

namespace KorvaneSDK;

/// <summary>A queue that any thread may fill or empty.</summary>
public sealed class ConcurrentQueue<T>
{
    readonly Lock queueLock = new();
    readonly Queue<T> queue = [];

    public void Enqueue(T item)
    {
        lock (queueLock)
            queue.Enqueue(item);
    }

    public bool TryDequeue([MaybeNullWhen(false)] out T item)
    {
        lock (queueLock)
            return queue.TryDequeue(out item);
    }
}
