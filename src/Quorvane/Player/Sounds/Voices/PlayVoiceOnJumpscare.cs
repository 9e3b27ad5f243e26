/*
 * Plays the configured voice as a 3D sound that follows the player's body when the base hears a
 * jumpscare.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Game.Player;

/// <summary>One fixed scream.</summary>
public sealed class PlayVoiceOnJumpscare : PlayerBasicVoiceOnJumpscare
{
    [Sound] public string voiceName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    public override void PlayVoice() => audioProvider.Play3DSoundFollowingTransform(voiceName, Speaker);
}
