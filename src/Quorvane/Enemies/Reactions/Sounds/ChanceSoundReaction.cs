namespace Quorvane.Game.IA.Enemy;

/// <summary>A sound that follows the enemy, and is not played every time.</summary>
public abstract class ChanceSoundReaction(float usualProbability = 1) : SoundReaction
{
    /// <summary>From 0 to 1.</summary>
    public float probabilityToPlay = usualProbability;

    protected string? TryPlay() => World.Random.Chance(probabilityToPlay) ? PlayFollowing() : null;

    protected void Play() => TryPlay();

    protected void PlayIfInAction()
    {
        if (!Owner.IsOutOfAction())
            Play();
    }
}
