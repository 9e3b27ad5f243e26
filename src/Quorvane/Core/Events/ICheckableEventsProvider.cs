namespace Quorvane.CheckableEvents;

public interface ICheckableEventsProvider
{
    /// <summary>The event of that name, made unachieved on first mention.</summary>
    ICheckableSimpleEvent GetCheckableEvent(string name);

    /// <summary>
    /// Forgets every event. Whoever still holds one keeps it, but no longer shares it with later callers.
    /// </summary>
    void Reset();
}
