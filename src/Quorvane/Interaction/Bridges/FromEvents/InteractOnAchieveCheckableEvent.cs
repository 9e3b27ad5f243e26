namespace Quorvane.Game.Interaction;

/// <summary>Uses its object when an event is achieved.</summary>
public sealed class InteractOnAchieveCheckableEvent : CheckableEventReactor
{
    protected override void EventCheckableOnAchieve()
    {
        LogAchieved();
        Owner.Get<IInteractable>()?.Interact().Forget();
    }
}
