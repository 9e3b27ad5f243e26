using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>Plays a sound that enemies may hear when its object is used, unless the use is cancelled first.</summary>
public sealed class PlaySoundOnInteract : NoisySound, IOnInteract
{
    /// <summary>Seconds.</summary>
    public float delay;

    [Inject] private ITimeAdapter timeAdapter = null!;

    public async Task DoOnInteract(CancellationToken cancellationToken)
    {
        await timeAdapter.Delay(TimeSpan.FromSeconds(delay), cancellationToken);
        Play();
    }
}
