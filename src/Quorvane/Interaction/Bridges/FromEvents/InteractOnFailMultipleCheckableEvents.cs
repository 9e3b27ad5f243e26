namespace Quorvane.Game.Interaction;

/// <summary>Uses its object when all the listed events are failed, or at each of them.</summary>
public sealed class InteractOnFailMultipleCheckableEvents : CheckableEventsCounter
{
    public bool interactForEachFailedEvent;
    [CheckableEvent(Achieves = true)] public string achieveEventNameOnFailedAllEvents = "";

    protected override void OnAnyAchieved() => CountDown();

    protected override void OnAnyFailed()
    {
        if (CountUp(achieveEventNameOnFailedAllEvents) || interactForEachFailedEvent)
            Owner.Get<IInteractable>()?.Interact().Forget();
    }
}
