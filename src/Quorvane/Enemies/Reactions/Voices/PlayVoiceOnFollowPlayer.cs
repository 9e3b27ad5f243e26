namespace Quorvane.Game.IA.Enemy;

/// <summary>Speaks as the enemy sets off after the player.</summary>
public abstract class PlayVoiceOnFollowPlayer : OnFollowPlayer
{
    protected sealed override void DoOnFollowPlayer() => PlayVoice();

    protected abstract void PlayVoice();
}
