using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Stops its object from being used once an event is achieved.</summary>
public sealed class DisableInteractableOnAchieveCheckableEvent : CheckableEventReactor
{
    protected override void EventCheckableOnAchieve() => Owner.Get<IInteractable>()?.Enabled = false;
}
