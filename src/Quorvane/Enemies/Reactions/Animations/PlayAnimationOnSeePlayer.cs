namespace Quorvane.Game.IA.Enemy;

/// <summary>Shows the enemy's start at the sight of the player.</summary>
public sealed class PlayAnimationOnSeePlayer : AnimationReaction
{
    protected override void OnStart() =>
        this.ListenTo<IEnemyAnimator>(body => body.OnStopSeePlayer += Play, body => body.OnStopSeePlayer -= Play);
}
