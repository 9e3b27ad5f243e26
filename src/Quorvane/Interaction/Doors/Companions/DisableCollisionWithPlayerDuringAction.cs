/*
 * Switches off collision between the door's collider and the player's character controller when an
 * interaction with the door starts, and switches it back on when that ends.
 */
using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Lets the door swing through the player rather than trap them.</summary>
public sealed class DisableCollisionWithPlayerDuringAction : Component
{
    [Inject(Optional = true)] private IPlayer? player = null;

    protected override void OnStart()
    {
        // Needs an interactable that is itself a door, and a collider, on the same object;
        // otherwise it subscribes to nothing.
        if (Owner.Get<Interactable>() is not IOpenClose door || Owner.Get<Collider>() is not { } collider)
            return;

        Listen(() => door.OnStartInteraction += LetThrough, () => door.OnStartInteraction -= LetThrough);
        Listen(() => door.OnEndInteraction += Block, () => door.OnEndInteraction -= Block);

        void LetThrough() => IgnorePlayer(collider, true);

        void Block() => IgnorePlayer(collider, false);
    }

    private void IgnorePlayer(Collider collider, bool ignore)
    {
        if (player is not null)
            World.Physics.IgnoreCollision(collider, player.PlayerMovement.CharacterController, ignore);
    }
}
