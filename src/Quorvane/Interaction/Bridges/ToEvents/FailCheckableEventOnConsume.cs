using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Fails an event when its item is used up.</summary>
public sealed class FailCheckableEventOnConsume : OnConsume
{
    [CheckableEvent(Achieves = true)] public string failEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override void DoOnConsume() => checkableEventsProvider.Fail(failEventName);
}
