using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Keeps an event achieved while its item is in the player's hand.</summary>
public sealed class CheckableEventOnGrabDrop : OnGrabDrop, IOnConsume
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveIfObjectOnHand = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override void DoOnGrab() => checkableEventsProvider.Achieve(eventToAchieveIfObjectOnHand);

    public override void DoOnDrop() => checkableEventsProvider.Fail(eventToAchieveIfObjectOnHand);

    public void DoOnConsume() => DoOnDrop();
}
