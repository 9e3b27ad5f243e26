using Quorvane.Game.Audio;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Makes one sound of a list at a waypoint, by chance.</summary>
public sealed class PlaySoundOnReachPatrolPoint : PlayVoiceOnReachPatrolPoint
{
    [Sound] public List<string> audioNamesEffect = [];

    /// <summary>From 0 to 1.</summary>
    public float probabilityToPlay = 1;

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void PlayVoice()
    {
        if (World.Random.Chance(probabilityToPlay))
            audioProvider.Play3DSoundFollowingTransform(audioNamesEffect.PickOrDefault(World.Random), Transform);
    }
}
