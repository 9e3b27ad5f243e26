namespace Quorvane.Utils;

public static class AsyncAwaiter
{
    /// <summary>
    /// Waits for the source. Cancelling completes it with true, for all its waiters, and does not throw.
    /// </summary>
    public static async Task AwaitTask(TaskCompletionSource<bool> tcs, CancellationToken ct)
    {
        if (ct.IsCancellationRequested)
            return;

        using var registration = ct.Register(() => tcs.TrySetResult(true));
        await tcs.Task;
    }
}
