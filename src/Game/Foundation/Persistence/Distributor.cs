/*
 * Runs the loop that loads a State once, hands it to OnStateLoaded and then saves it every
 * SavePeriod, while subclasses supply the loading, saving and deleting. SetState must come before
 * Start, since loading fills that State. After the hand-over the loop saves nothing until SetState
 * is called with writable true. A failing turn is logged and tried again after SavePeriod;
 * cancellation, by Start or Delete, ends the loop.
 */
namespace Korvane.Persistence;

/// <summary>A place that slots are loaded from once and then saved to every period.</summary>
public abstract class Distributor
{
    CancellationTokenSource? cancellation;
    bool isLoaded;
    bool isOffered;

    public event Action<State>? OnStateLoaded;
    public event Action<Error>? OnErrorOccurred;

    public enum Error
    {
        None = 0,
        OutOfMemory = 1,
    }

    /// <summary>Which of a slot's dirty bits is this distributor's.</summary>
    public int DirtyBitIndex { get; set; }
    public State State { get; private set; } = null!;
    public bool IsWritable { get; private set; }
    public Task? LoopTask { get; private set; }
    public bool IsLooping => LoopTask is { IsCompleted: false };

    public abstract bool IsPrimary { get; }
    public abstract TimeSpan SavePeriod { get; }

    public void SetState(State state, bool writable) => (State, IsWritable) = (state, writable);

    public void Start()
    {
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = new CancellationTokenSource();
        // With both flags cleared, the new loop loads and offers the state again.
        isLoaded = isOffered = false;
        LoopTask = LoopAsync(cancellation.Token);
    }

    public void Save(bool synchrinized)
    {
        // Skips the IsWritable check that the loop makes. Wait blocks the caller and wraps a
        // failure in an AggregateException.
        var saving = SaveAsync();
        if (synchrinized)
            saving.Wait();
    }

    /// <summary>Deletes what is saved. A loop that was running stops first and loads afresh afterwards.</summary>
    public async Task Delete()
    {
        cancellation?.Cancel();
        var loop = LoopTask;
        // Waiting lets a turn that is under way finish, so it cannot write files back after the
        // deletion. LoopAsync absorbs the cancellation, so it does not surface here.
        if (loop is not null)
            await loop;
        await DeleteAsync();
        if (loop is not null)
            Start();
    }

    protected abstract Task LoadAsync();

    protected abstract Task SaveAsync();

    protected abstract Task DeleteAsync();

    protected void RiseError(Error error) => OnErrorOccurred?.Invoke(error);

    protected void Log(string message) => Engine.Log.Info($"{GetType().Name}: {message}");

    protected void Warn(string message) => Engine.Log.Warning($"{GetType().Name}: {message}");

    async Task LoopAsync(CancellationToken token)
    {
        Log("loop is started");
        try
        {
            while (!token.IsCancellationRequested)
            {
                await TakeTurnAsync(token);
                await Clock.Delay(SavePeriod.TotalSeconds, token);
            }
        }
        catch (OperationCanceledException stop)
        {
            Warn($"loop is stopped: {stop.Message}");
        }
    }

    // A failed turn is taken up again where it broke off: loading twice would read old files over live progress.
    async Task TakeTurnAsync(CancellationToken token)
    {
        try
        {
            if (!isLoaded)
            {
                await LoadAsync();
                isLoaded = true;
                Log("state is loaded");
            }

            if (!isOffered)
                await OfferStateAsync(token);
            if (IsWritable)
                await SaveAsync();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Warn($"Exception {failure.GetType().Name} occured");
            Engine.Log.Exception(failure);
        }
    }

    async Task OfferStateAsync(CancellationToken token)
    {
        while (OnStateLoaded is null)
        {
            token.ThrowIfCancellationRequested();
            await Clock.NextFrame();
        }

        // Both are set before the call: the handler may make the state writable through SetState,
        // and a handler that throws is not offered the state again.
        isOffered = true;
        IsWritable = false;
        OnStateLoaded(State);
    }
}
