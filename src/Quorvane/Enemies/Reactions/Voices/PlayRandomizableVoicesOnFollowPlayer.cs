using Quorvane.Game.Audio;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Gives chase with a line drawn by rarity.</summary>
public sealed class PlayRandomizableVoicesOnFollowPlayer : PlayVoiceOnFollowPlayer
{
    [Required] public RandomizableSetOfSounds randomizableSetOfSounds = null!;

    protected override void PlayVoice() => randomizableSetOfSounds.PlayRandomSound(Transform);
}
