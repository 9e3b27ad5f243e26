/*
 * Makes one chance draw for each new position that the look-for-player behaviour reports. React
 * drops the position, since the sound follows the enemy.
 */
using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Speaks as a search begins.</summary>
public sealed class PlaySoundOnArriveLastSeenPosition : ChanceSoundReaction
{
    protected override void OnStart() => this.ListenTo<IEnemyLookForPlayerBehaviour>(
        lookForPlayer => lookForPlayer.OnTargetNewPositionFound += React,
        lookForPlayer => lookForPlayer.OnTargetNewPositionFound -= React);

    private void React(Vector3 position) => Play();
}
