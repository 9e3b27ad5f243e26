using System.Collections.Concurrent;

namespace Quorvane.Engine.Timing;

/// <summary>
/// Keeps a world's async code on its thread. .NET resumes only a task's first awaiter inline and posts the others;
/// running posts at once means that all of them have resumed when the call that completed the task returns.
/// </summary>
internal sealed class GameContext(Log log) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> fromOutside = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (Current == this)
            Run(d, state);
        else
            fromOutside.Enqueue((d, state));
    }

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        while (fromOutside.TryDequeue(out var posted))
            Run(posted.Callback, posted.State);
    }

    private void Run(SendOrPostCallback callback, object? state)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            log.Error("A task failed", exception);
        }
    }
}
