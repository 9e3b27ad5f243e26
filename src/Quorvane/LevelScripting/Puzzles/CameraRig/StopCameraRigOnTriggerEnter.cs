using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Brings a camera's cart to a halt where it runs into this volume, then hands over to the next stopper along the
/// track.
/// </summary>
public sealed class StopCameraRigOnTriggerEnter : Component, ITriggerEnterListener
{
    private const float SlowDownSeconds = 1.5f;

    /// <summary>None achieves nothing; an empty name is still a name.</summary>
    [CheckableEvent(Achieves = true)] public string? eventToAchieveOnStop = "";

    public StopCameraRigOnTriggerEnter? nextStopper;
    [Required] public Transform cameraRigTransform = null!;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<TrackCart>() is { } cart)
            Stop(cart).Forget();
    }

    private async Task Stop(TrackCart cart)
    {
        await Tweens.To(cart, () => cart.Speed, s => cart.Speed = s, 0, SlowDownSeconds).DOAsync(Lifetime);
        if (IsDestroyed)
            return;

        if (eventToAchieveOnStop is not null)
            checkableEventsProvider.Achieve(eventToAchieveOnStop);

        audioProvider.StopAll3DSoundOfTransform(cameraRigTransform);
        Owner.SetActive(false);
        nextStopper?.Owner.SetActive(true);
    }
}
