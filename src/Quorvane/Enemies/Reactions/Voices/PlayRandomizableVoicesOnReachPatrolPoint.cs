using Quorvane.Game.Audio;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Speaks a line drawn by rarity at a waypoint.</summary>
public sealed class PlayRandomizableVoicesOnReachPatrolPoint : PlayVoiceOnReachPatrolPoint
{
    [Required] public RandomizableSetOfSounds randomizableSetOfSounds = null!;

    protected override void PlayVoice() => randomizableSetOfSounds.PlayRandomSound(Transform);
}
