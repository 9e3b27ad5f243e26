using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Reacts to a checkable event, inside the call that achieves or fails it, from its start until it is destroyed.
/// What happened to the event before its start goes unnoticed; an inactive reactor still reacts, a destroyed one
/// never. A member gives the name in <see cref="eventToCheckName"/>, and its effect in
/// <see cref="EventCheckableOnAchieve"/> and, where failing matters to it, <see cref="EventCheckableOnFail"/>.
/// One that must listen earlier, or to more names, calls <see cref="ListenToCheckableEvent"/> or
/// <see cref="ListenAlsoTo"/> itself.
/// </summary>
public abstract class CheckableEventReactor : Component
{
    [CheckableEvent] public string eventToCheckName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private readonly List<Action> subscriptions = [];
    private bool endsWithOwner;

    protected ICheckableEventsProvider CheckableEvents => checkableEventsProvider;

    protected bool IsSubscribed => subscriptions.Count > 0;

    protected override void OnStart() => ListenToCheckableEvent();

    /// <summary>Listens to the event that is named now, in place of any that it listened to before.</summary>
    protected void ListenToCheckableEvent()
    {
        StopListening();
        ListenAlsoTo(eventToCheckName);
    }

    /// <summary>Listens to one more event as well; a name given twice is heard twice.</summary>
    protected void ListenAlsoTo(string name) => ListenAlsoTo(name, EventCheckableOnAchieve, EventCheckableOnFail);

    /// <summary>
    /// Listens to one more event, with handlers of its own: for a member that tells its events apart. The handlers
    /// are kept from a destroyed reactor and from each other's failures as the member's own are.
    /// </summary>
    protected void ListenAlsoTo(string name, Action? onAchieve, Action? onFail = null)
    {
        if (IsDestroyed)
            return;

        if (!endsWithOwner)
            Listen(() => endsWithOwner = true, StopListening);

        // The subscription holds the event itself, so that it is taken back even after the names were forgotten.
        subscriptions.Add(checkableEventsProvider.Listen(
            name,
            onAchieve is null ? null : () => React(name, onAchieve),
            onFail is null ? null : () => React(name, onFail)));
    }

    protected virtual void EventCheckableOnAchieve() { }

    protected virtual void EventCheckableOnFail() { }

    protected void LogAchieved() => Log.Info($"Event checkable {eventToCheckName} achieved!");

    protected void LogFailed() => Log.Info($"Event checkable {eventToCheckName} failed!");

    private void React(string name, Action reaction)
    {
        // A handler earlier in the same call may have destroyed this reactor.
        if (IsDestroyed)
            return;

        try
        {
            reaction();
        }
        catch (Exception exception)
        {
            // One faulty reactor must neither spoil the others nor the interaction that raised the event.
            Log.Error($"{this}, reacting to {name}", exception);
        }
    }

    private void StopListening()
    {
        subscriptions.ForEach(static unsubscribe => unsubscribe());
        subscriptions.Clear();
    }
}
