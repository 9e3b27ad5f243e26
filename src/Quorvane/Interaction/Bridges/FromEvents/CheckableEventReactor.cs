using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Reacts to one checkable event, inside the call that achieves or fails it, from its start until it is destroyed.
/// What happened to the event before that goes unnoticed.
/// </summary>
public abstract class CheckableEventReactor : Component
{
    public string eventToCheckName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private Action? unsubscribe;

    protected bool IsSubscribed => unsubscribe is not null;

    protected override void OnStart() => ListenToCheckableEvent();

    protected override void OnDestroy() => unsubscribe?.Invoke();

    /// <summary>Listens to the event that is named now, in place of any earlier one.</summary>
    protected void ListenToCheckableEvent()
    {
        unsubscribe?.Invoke();
        unsubscribe = checkableEventsProvider.Listen(eventToCheckName, EventCheckableOnAchieve, EventCheckableOnFail);
    }

    protected virtual void EventCheckableOnAchieve() { }

    protected virtual void EventCheckableOnFail() { }

    protected void LogAchieved() => Log.Info($"Event checkable {eventToCheckName} achieved!");
}
