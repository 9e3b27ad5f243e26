using Quorvane.CheckableEvents;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>A place, and the checkable events that must all be achieved for a character to move on to it.</summary>
public readonly record struct DestinationCheckableEvents(
    Transform destination, [property: CheckableEvent] IReadOnlyList<string> events);

/// <summary>
/// Sends the character beside it along a list of places as the story advances, showing only the current one. Reaching
/// the last resets all the events.
/// </summary>
public sealed class NPCDestinationsManager : Component
{
    /// <summary>In story order. With none, the manager does nothing.</summary>
    public List<DestinationCheckableEvents> destinationsWithEventsToCheck = [];

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private DestinationCheckableEvents? nextDestinationEvents;

    private IEnumerable<ICheckableSimpleEvent> AllEvents => destinationsWithEventsToCheck.SelectMany(EventsOf);

    public void GoToNextDestination()
    {
        if (nextDestinationEvents is not { } current)
            return;

        foreach (var checkable in EventsOf(current))
            checkable.Achieve();

        HandOver();
    }

    protected override void OnCreate()
    {
        foreach (var checkable in AllEvents)
        {
            Listen(() => checkable.OnAchieve += OnAchieveEvent, () => checkable.OnAchieve -= OnAchieveEvent);
        }

        if (destinationsWithEventsToCheck.Count > 0)
            Select(destinationsWithEventsToCheck[0]);
    }

    private IEnumerable<ICheckableSimpleEvent> EventsOf(DestinationCheckableEvents entry) =>
        entry.events.Select(checkableEventsProvider.GetCheckableEvent);

    private void OnAchieveEvent()
    {
        var unlocked = destinationsWithEventsToCheck.TakeWhile(entry => EventsOf(entry).All(e => e.Achieved)).Count();
        Select(destinationsWithEventsToCheck[Math.Max(unlocked - 1, 0)]);
        HandOver();
        if (unlocked < destinationsWithEventsToCheck.Count)
            return;

        foreach (var checkable in AllEvents)
            checkable.Fail();
    }

    private void Select(DestinationCheckableEvents current)
    {
        nextDestinationEvents = current;
        destinationsWithEventsToCheck.ForEach(entry => entry.destination.Owner.SetActive(false));
        current.destination.Owner.SetActive(true);
    }

    private void HandOver() =>
        Owner.Get<IDestinationSettable>()?.SetNextDestination(nextDestinationEvents!.Value.destination);
}
