using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Sets the player down at a spot when the transport that carries them comes in.</summary>
public sealed class FreePlayerFromTransportOnTriggerEnter : Component, ITriggerEnterListener
{
    [Required] public Transform transformWhereLeavePlayer = null!;

    public void OnTriggerEnter(Collider other) => other.Transport?.FreePlayer(transformWhereLeavePlayer);
}
