/*
 * Lets the sound set pick a scream at each jumpscare the base hears, played at the player's body.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Game.Player;

/// <summary>A scream drawn from a set.</summary>
public sealed class PlayerVoicesOnJumpscare : PlayerBasicVoiceOnJumpscare
{
    [Required] public RandomizableSetOfSounds randomizableSetOfSounds = null!;

    public override void PlayVoice() => randomizableSetOfSounds.PlayRandomSound(Speaker);
}
