using Quorvane.Game.IA;

namespace Quorvane.Game.Zones;

/// <summary>Puts an enemy that walks in at a fixed place at once.</summary>
public sealed class TeleportEnemyOnTriggerEnter : Component, ITriggerEnterListener
{
    [Required] public Transform transformToTeleport = null!;

    public void OnTriggerEnter(Collider other) =>
        other.Owner.Get<IEnemyWalker>()?.MoveToTransformInstant(transformToTeleport);
}
