/*
 * Plays at killTransform, the same point from which ListenToOwnStuns measures whether the player
 * is near enough.
 */
using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Sounds the blow that stuns the player.</summary>
public sealed class PlaySoundOnStunPlayer : SoundReaction
{
    [Required] public Transform killTransform = null!;

    [Inject] private IPlayer player = null!;

    protected override void OnStart() => this.ListenToOwnStuns(player, killTransform, () => PlayAt(killTransform));
}
