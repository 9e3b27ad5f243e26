/*
 * Leaves it to the assigned zone behaviour to notice the straying, and makes one chance draw per
 * report.
 */
namespace Quorvane.Game.IA.Enemy;

/// <summary>Speaks on straying from its own zones.</summary>
public sealed class PlaySoundOnLeaveMyZone : ChanceSoundReaction
{
    public EnemyPlayerOnMyZoneBehaviour? playerOnMyZoneBehaviour;

    protected override void OnStart() =>
        this.Listen(
            playerOnMyZoneBehaviour, watch => watch.OnLeaveMyZone += Play, watch => watch.OnLeaveMyZone -= Play);
}
