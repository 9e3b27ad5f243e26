using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Fails an event when its item is taken.</summary>
public sealed class FailCheckableEventOnGrab : OnGrab
{
    [CheckableEvent(Achieves = true)] public string failEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override void DoOnGrab() => checkableEventsProvider.Fail(failEventName);
}
