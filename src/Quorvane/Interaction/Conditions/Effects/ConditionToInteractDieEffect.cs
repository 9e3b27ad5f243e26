/*
 * Forces the death within the feedback call, and does nothing when the player is already dead.
 */
using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Kills the player.</summary>
public sealed class ConditionToInteractDieEffect : InstantConditionEffect
{
    [Inject] private IPlayer player = null!;

    protected override void Apply()
    {
        if (player.Alive)
            player.ForceDeath();
    }
}
