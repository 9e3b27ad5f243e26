using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Cries out on stopping to react to the player.</summary>
public sealed class PlaySoundOnSeePlayer : SoundReaction
{
    protected override void OnStart() => this.ListenTo<IEnemyFollowPlayerBehaviour>(
        playerFollow => playerFollow.OnSeePlayerReaction += Play,
        playerFollow => playerFollow.OnSeePlayerReaction -= Play);

    private void Play() => PlayAt(Transform);
}
