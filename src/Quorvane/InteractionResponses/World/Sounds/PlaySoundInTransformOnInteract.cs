namespace Quorvane.Game.Interaction;

/// <summary>Plays a sound that enemies may hear, somewhere else than at its object.</summary>
public sealed class PlaySoundInTransformOnInteract : NoisySound, IOnInteract
{
    [Required] public Transform place = null!;

    public Task DoOnInteract(CancellationToken cancellationToken)
    {
        PlayAt(place);
        return Task.CompletedTask;
    }
}
