using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event when its item is dropped.</summary>
public sealed class AchieveCheckableEventOnDrop : OnDrop
{
    /// <summary>Achieved, not failed.</summary>
    [CheckableEvent(Achieves = true)] public string eventToFailOnDropName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override void DoOnDrop() => checkableEventsProvider.Achieve(eventToFailOnDropName);
}
