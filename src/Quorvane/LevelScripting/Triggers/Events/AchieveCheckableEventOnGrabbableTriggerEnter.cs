using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// Achieves an event each time an item comes in, and fails it each time the item leaves. The item is told by its
/// object's name, so a copy of it counts as well.
/// </summary>
public sealed class AchieveCheckableEventOnGrabbableTriggerEnter
    : Component, ITriggerEnterListener, ITriggerExitListener
{
    [Required] public Grabbable grabbable = null!;
    [CheckableEvent(Achieves = true)] public string checkableEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (IsTheItem(other))
            checkableEventsProvider.Achieve(checkableEventName);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsTheItem(other))
            checkableEventsProvider.Fail(checkableEventName);
    }

    private bool IsTheItem(Collider other) => other.Owner.Name == grabbable.Owner.Name;
}
