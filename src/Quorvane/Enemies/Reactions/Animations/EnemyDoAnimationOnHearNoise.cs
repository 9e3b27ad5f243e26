/*
 * Plays the clips through the animator found in the parents, without awaiting them; with no
 * animator, nothing happens.
 */
namespace Quorvane.Game.IA.Enemy;

/// <summary>Stops for some clips when startled.</summary>
public sealed class EnemyDoAnimationOnHearNoise : StartleReaction
{
    public List<AnimationClip> clips = [];

    protected override void Startle() =>
        Owner.GetInParents<IEnemyAnimator>()?.PlayCustomAnimation(clips, walk: true).Forget();
}
