namespace Quorvane.Game.Interaction;

/// <summary>Plays a sound that enemies may hear.</summary>
public sealed class ConditionToInteractSoundEffect : NoisySound, IConditionToInteractEffect
{
    public Task ShowConditionFeedback(CancellationToken cancellationToken)
    {
        Play();
        return Task.CompletedTask;
    }
}
