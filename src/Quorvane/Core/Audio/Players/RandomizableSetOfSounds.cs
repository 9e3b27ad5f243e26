/*
 * Plays at most one sound per call: one draw decides whether to play, the next picks a list, then
 * a line is picked from it.
 */
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Audio;

/// <summary>Lines of a voice, drawn by rarity: prevalent ones 5 times in 10, medium 3, rare 2.</summary>
public sealed class RandomizableSetOfSounds : Component
{
    [Sound] public List<string> soundsPrevalent = [];
    [Sound] public List<string> soundsMedium = [];
    [Sound] public List<string> soundsRare = [];
    public float probabilityToPlay = 1;

    [Inject] private IAudioProvider audioProvider = null!;

    public void PlayRandomSound(Transform t)
    {
        if (!World.Random.Chance(probabilityToPlay))
            return;

        // A draw of 0.35 lands on medium; an empty list is not swapped for another.
        var sounds = World.Random.Value() switch
        {
            >= 0.5f => soundsPrevalent,
            >= 0.2f => soundsMedium,
            _ => soundsRare,
        };
        audioProvider.Play3DSoundFollowingTransform(sounds.PickOrDefault(World.Random), t);
    }
}
