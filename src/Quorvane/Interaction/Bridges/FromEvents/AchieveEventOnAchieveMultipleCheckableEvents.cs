namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event when all the listed ones have been achieved. Fails don't count against it.</summary>
public sealed class AchieveEventOnAchieveMultipleCheckableEvents : CheckableEventsCounter
{
    [CheckableEvent(Achieves = true)] public string achieveEventNameOnAchievedAllEvents = "";

    protected override void OnAnyAchieved() => CountUp(achieveEventNameOnAchievedAllEvents);
}
