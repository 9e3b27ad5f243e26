namespace Quorvane.Engine.Timing;

/// <summary>Installs a world's synchronization context on this thread, and puts the previous one back.</summary>
public readonly struct ContextScope : IDisposable
{
    private readonly SynchronizationContext? previous;

    internal ContextScope(SynchronizationContext context)
    {
        previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
}
