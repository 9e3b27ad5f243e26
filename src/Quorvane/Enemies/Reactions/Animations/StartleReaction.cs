using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Reacts to a noise right beside it; not to alarms.</summary>
public abstract class StartleReaction : Component
{
    /// <summary>The noise may be this far away at most.</summary>
    public float distanceToDoAnimation = 1;

    protected override void OnStart() =>
        this.ListenTo<IEnemyListenNoiseAbility>(ears => ears.OnHearNoise += Hear, ears => ears.OnHearNoise -= Hear);

    protected abstract void Startle();

    private void Hear(Vector3 position, Location location)
    {
        if (Vector3.Distance(position, Transform.Position) <= distanceToDoAnimation)
            Startle();
    }
}
