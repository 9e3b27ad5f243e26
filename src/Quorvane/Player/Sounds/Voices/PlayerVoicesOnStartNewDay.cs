using Quorvane.Game.Audio;

namespace Quorvane.Game.Player;

/// <summary>A waking line drawn from a set.</summary>
public sealed class PlayerVoicesOnStartNewDay : PlayerBasicVoiceOnStartNewDay
{
    [Required] public RandomizableSetOfSounds randomizableSetOfSounds = null!;

    public override void PlayVoiceOnStartNewDay() => randomizableSetOfSounds.PlayRandomSound(Speaker);
}
