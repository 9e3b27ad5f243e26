using Quorvane.Game.Audio;

namespace Quorvane.Game.Interaction;

/// <summary>Silences its item when that is taken.</summary>
public sealed class StopSoundsOfTransformOnGrab : OnGrab
{
    [Inject] private IAudioProvider audioProvider = null!;

    public override void DoOnGrab() => audioProvider.StopAll3DSoundOfTransform(Transform);
}
