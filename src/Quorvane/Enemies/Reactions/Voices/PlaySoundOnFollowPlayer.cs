/*
 * Draws one sound as the chase starts, plays it on the enemy and, if playLoopSound is set,
 * schedules its stop without holding up the caller.
 */
using Quorvane.Game.Audio;
using Quorvane.Utils;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Gives chase with one sound of a list.</summary>
public sealed class PlaySoundOnFollowPlayer : PlayVoiceOnFollowPlayer
{
    [Sound] public List<string> audioNamesEffect = [];

    /// <summary>The sounds loop, and are stopped after <see cref="duration"/> seconds.</summary>
    public bool playLoopSound = true;

    public float duration = 5;

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    protected override void PlayVoice()
    {
        // An empty list draws nothing, which leaves nothing to play or stop.
        if (audioNamesEffect.PickOrDefault(World.Random) is not { } sound)
            return;

        audioProvider.Play3DSoundFollowingTransform(sound, Transform);
        if (playLoopSound)
            StopLater(sound).Forget();
    }

    /// <summary>
    /// Takes the name as an argument because stopping goes by name, and a later chase may draw
    /// another.
    /// </summary>
    private async Task StopLater(string sound)
    {
        await timeAdapter.Delay(TimeSpan.FromSeconds(duration));
        audioProvider.Stop3DSoundOfTransform(sound, Transform);
    }
}
