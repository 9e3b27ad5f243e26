namespace Quorvane.Game.Interaction;

/// <summary>Takes the selection off its object when an event is achieved.</summary>
public sealed class UnSelectOnAchieveCheckableEvent : CheckableEventReactor
{
    protected override void EventCheckableOnAchieve() => Owner.Get<ISelectable>()?.Unselect();
}
