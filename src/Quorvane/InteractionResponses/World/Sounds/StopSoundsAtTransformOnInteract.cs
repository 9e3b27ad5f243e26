/*
 * Asks for the stop by its own transform alone, naming no sound, so it isn't limited to one.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Game.Interaction;

/// <summary>Silences whatever plays at its object.</summary>
public sealed class StopSoundsAtTransformOnInteract : InstantOnInteract
{
    [Inject] private IAudioProvider audioProvider = null!;

    protected override void Respond() => audioProvider.StopAll3DSoundOfTransform(Transform);
}
