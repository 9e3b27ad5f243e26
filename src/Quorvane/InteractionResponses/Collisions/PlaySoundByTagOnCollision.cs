/*
 * Looks up the hit object's tag in a list at an impact and plays the paired sound, or the default,
 * at the contact point.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Game.Interaction;

/// <summary>Plays an impact sound that suits what was hit. Enemies don't hear it.</summary>
public sealed class PlaySoundByTagOnCollision : OnCollision
{
    public List<SoundNameByTag> soundsByTags = [];
    [Sound] public string defaultSoundName = "";
    public bool playOnce;

    [Inject] private IAudioProvider audioProvider = null!;

    private bool played;

    public override void DoOnCollision(Collision collision)
    {
        if (playOnce && played)
            return;

        played = true;
        // The first entry with the tag wins over later duplicates; no match gives null, hence the
        // default.
        var match = soundsByTags.Find(entry => entry.tag == collision.Other.Owner.Tag);
        audioProvider.Play3DSoundAtPosition(match?.soundName ?? defaultSoundName, collision.Point);
    }
}
