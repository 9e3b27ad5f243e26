using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Uses up the item on its object, which vanishes, when an event is achieved.</summary>
public sealed class ConsumeOnAchieveCheckableEvent : CheckableEventReactor
{
    private IConsumable? consumable;

    protected override void OnStart()
    {
        consumable = Owner.Get<IConsumable>();
        base.OnStart();
    }

    protected override void EventCheckableOnAchieve()
    {
        LogAchieved();
        consumable?.Consume(true);
    }
}
