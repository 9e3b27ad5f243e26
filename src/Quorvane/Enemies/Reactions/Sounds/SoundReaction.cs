using Quorvane.Game.Audio;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA.Enemy;

/// <summary>
/// Answers something that an enemy does with one sound of a list. Without its source it stays silent.
/// </summary>
public abstract class SoundReaction : Component
{
    [Sound] public List<string> audioNamesEffect = [];

    [Inject] private IAudioProvider audioProvider = null!;

    /// <summary>Returns the name that was drawn; none from an empty list.</summary>
    protected string? PlayFollowing()
    {
        var sound = audioNamesEffect.PickOrDefault(World.Random);
        audioProvider.Play3DSoundFollowingTransform(sound, Transform);
        return sound;
    }

    protected void PlayAt(Transform place) =>
        audioProvider.Play3DSoundAtTransform(audioNamesEffect.PickOrDefault(World.Random), place);

    protected void Stop(string? sound)
    {
        if (sound is not null)
            audioProvider.Stop3DSoundOfTransform(sound, Transform);
    }
}
