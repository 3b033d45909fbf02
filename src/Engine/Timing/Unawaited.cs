namespace Engine.Timing;

/// <summary>Starts work that nobody waits for.</summary>
public static class Unawaited
{
    /// <summary>Lets a task run unawaited. A failure is logged; a cancellation is none.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
