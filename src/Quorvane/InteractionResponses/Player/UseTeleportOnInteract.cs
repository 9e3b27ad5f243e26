using Quorvane.Game.Zones;

namespace Quorvane.Game.Interaction;

/// <summary>Sets off the journey of a teleport zone, without waiting for it.</summary>
public sealed class UseTeleportOnInteract : OnInteract
{
    [Required] public ZoneTrigger teleportZone = null!;

    [Inject] private ITeleportZonesController teleportZonesController = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken)
    {
        teleportZonesController.OnEnterZone(teleportZone, cancellationToken);
        return Task.CompletedTask;
    }
}
