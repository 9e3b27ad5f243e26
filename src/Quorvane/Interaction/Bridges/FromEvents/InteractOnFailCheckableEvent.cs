namespace Quorvane.Game.Interaction;

/// <summary>Uses its object when an event is failed.</summary>
public sealed class InteractOnFailCheckableEvent : CheckableEventReactor
{
    protected override void EventCheckableOnFail() => Owner.Get<IInteractable>()?.Interact().Forget();
}
