namespace Quorvane.Game.IA.Enemy;

/// <summary>Shows the enemy using a door.</summary>
public sealed class PlayAnimationOnInteract : AnimationReaction
{
    protected override void OnStart() =>
        this.ListenTo<IEnemyAnimator>(body => body.OnStopToInteract += Play, body => body.OnStopToInteract -= Play);
}
