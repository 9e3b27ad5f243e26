namespace Quorvane.Game.IA.Enemy;

/// <summary>Shows the enemy idling wherever it stops.</summary>
public sealed class PlayAnimationOnStopWalking : AnimationReaction
{
    protected override void OnStart() =>
        this.ListenTo<IEnemyAnimator>(body => body.OnStopWalking += Play, body => body.OnStopWalking -= Play);
}
