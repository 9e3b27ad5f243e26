/*
 * Caches events by name, so that callers using the same name share one instance until Reset;
 * subclasses supply the creation.
 */
namespace Quorvane.CheckableEvents;

/// <summary>Events by their exact name, each made on first mention.</summary>
public abstract class CheckableEventRegistry<TEvent> where TEvent : ICheckableEvent
{
    private readonly Dictionary<string, TEvent> checkableEvents = [];

    public TEvent GetCheckableEvent(string name)
    {
        if (!checkableEvents.TryGetValue(name, out var checkable))
            checkableEvents[name] = checkable = Create(name);

        return checkable;
    }

    /// <summary>
    /// Listeners stay on the old instances, so they must subscribe again to hear events made
    /// afterwards.
    /// </summary>
    public void Reset() => checkableEvents.Clear();

    protected abstract TEvent Create(string name);
}
