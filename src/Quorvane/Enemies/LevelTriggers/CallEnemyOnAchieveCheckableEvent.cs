using Quorvane.CheckableEvents;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Calls the enemy on its object out of its enclosure when a checkable event is achieved.</summary>
public abstract class CallEnemyOnAchieveCheckableEvent : Component
{
    public string eventToCheckName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected abstract Vector3 Destination { get; }

    protected override void OnStart() => this.Listen(
        checkableEventsProvider.GetCheckableEvent(eventToCheckName),
        checkable => checkable.OnAchieve += Call,
        checkable => checkable.OnAchieve -= Call);

    private void Call() => Owner.Get<IEnclosableEnemy>()?.CallToPosition(Destination);
}
