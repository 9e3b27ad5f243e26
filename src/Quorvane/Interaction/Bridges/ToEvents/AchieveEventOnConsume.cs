using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event when its item is used up.</summary>
public sealed class AchieveEventOnConsume : OnConsume
{
    [CheckableEvent(Achieves = true)] public string achieveEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override void DoOnConsume() => checkableEventsProvider.Achieve(achieveEventName);
}
