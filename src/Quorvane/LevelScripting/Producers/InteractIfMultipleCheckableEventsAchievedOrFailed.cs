using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// A response that uses one interactable when every listed event has been achieved, and another otherwise. It counts
/// notifications, not events: an event achieved twice counts twice, and each fail takes one off.
/// </summary>
public sealed class InteractIfMultipleCheckableEventsAchievedOrFailed : CheckableEventReactor, IOnInteract
{
    [CheckableEvent] public List<string> eventsToCheckName = [];
    [Required] public Interactable achievedInteractable = null!;
    [Required] public Interactable failedInteractable = null!;

    private int count;

    public Task DoOnInteract(CancellationToken cancellationToken)
    {
        // Each runs on by itself: it is an interaction of its own, not a part of this one.
        var chosen = count == eventsToCheckName.Count ? achievedInteractable : failedInteractable;
        chosen.Interact(CancellationToken.None).Forget();
        return Task.CompletedTask;
    }

    protected override void OnStart() => eventsToCheckName.ForEach(ListenAlsoTo);

    protected override void EventCheckableOnAchieve() => count++;

    protected override void EventCheckableOnFail() => count--;
}
