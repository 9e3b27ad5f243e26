using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Counts what happens to a list of events. It counts calls: one event achieved twice counts twice.</summary>
public abstract class CheckableEventsCounter : Component
{
    [CheckableEvent] public List<string> eventsToCheckName = [];

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private int count;

    protected override void OnStart()
    {
        foreach (var name in eventsToCheckName)
            WhenDestroyed(checkableEventsProvider.Listen(name, OnAnyAchieved, OnAnyFailed));
    }

    protected abstract void OnAnyAchieved();

    protected virtual void OnAnyFailed() { }

    /// <summary>
    /// Tells whether the count has just reached the list's length; if so, achieves the event named, if any.
    /// </summary>
    protected bool CountUp(string eventForAll)
    {
        var isFull = ++count == eventsToCheckName.Count;
        if (isFull && eventForAll != "")
            checkableEventsProvider.Achieve(eventForAll);

        return isFull;
    }

    protected void CountDown() => count--;
}
