using System.Collections.Concurrent;

namespace Engine.Interface;

/// <summary>
/// Reads vector pictures on a worker thread, in the order they were queued. The worker ends whenever the queue is
/// empty, so nothing is left running between games.
/// </summary>
static class ReadAhead
{
    static readonly ConcurrentQueue<SvgSprite> Waiting = new();
    static int working;

    public static void Enqueue(SvgSprite sprite)
    {
        Waiting.Enqueue(sprite);
        if (Interlocked.Exchange(ref working, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Work(), null);
    }

    static void Work()
    {
        do
        {
            while (Waiting.TryDequeue(out var sprite))
                sprite.Prepare();
            Volatile.Write(ref working, 0);
            // A sprite queued just before the flag fell would otherwise wait for the next one.
        } while (!Waiting.IsEmpty && Interlocked.Exchange(ref working, 1) == 0);
    }
}
