/*
 * Runs a fetch on each sighting reported by the enemy's own IEnemySeeTarget; without one, it never
 * subscribes.
 */
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

/// <summary>A watcher that, on seeing the player, fetches the listed enemies from other locations.</summary>
public sealed class MoveEnemyToPositionOnSeePlayer : Component
{
    public List<SceneObject> enemiesToMove = [];
    [Required] public Transform transformWhereMove = null!;
    public Location locationWhereMove;

    protected override void OnCreate() => this.Listen(
        Owner.Get<IEnemySeeTarget>(),
        enemySeeTarget => enemySeeTarget.OnTargetSeen += Fetch,
        enemySeeTarget => enemySeeTarget.OnTargetSeen -= Fetch);

    /// <summary>
    /// The moves aren't awaited, so they all run at once. An enemy already in the target location,
    /// or without an ILocationChanger, stays put.
    /// </summary>
    private void Fetch()
    {
        foreach (var enemy in enemiesToMove)
        {
            if (enemy.Get<ILocationChanger>() is { } changer && changer.Location != locationWhereMove)
                enemy.Get<IEnemyWalker>()?.MoveToTransform(transformWhereMove, locationWhereMove).Forget();
        }
    }
}
