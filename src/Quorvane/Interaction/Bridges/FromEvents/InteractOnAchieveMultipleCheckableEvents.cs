namespace Quorvane.Game.Interaction;

/// <summary>Uses its object when all the listed events are achieved, or at each of them.</summary>
public sealed class InteractOnAchieveMultipleCheckableEvents : CheckableEventsCounter
{
    public bool interactForEachAchievedEvent;
    [CheckableEvent(Achieves = true)] public string achieveEventNameOnAchievedAllEvents = "";

    protected override void OnAnyAchieved()
    {
        if (CountUp(achieveEventNameOnAchievedAllEvents) || interactForEachAchievedEvent)
            Owner.Get<IInteractable>()?.Interact().Forget();
    }

    protected override void OnAnyFailed() => CountDown();
}
