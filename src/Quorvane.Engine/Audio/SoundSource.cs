namespace Quorvane.Engine.Audio;

/// <summary>An object that makes one sound.</summary>
public sealed class SoundSource : Component
{
    [Sound] public string soundName = "";
    public float volume = 1;

    /// <summary>Comes from the object, rather than playing in both ears alike.</summary>
    public bool isPlaced = true;

    public Voice? Voice { get; private set; }

    /// <summary>Starts over if it is playing already, unless the earlier playing is left to run out.</summary>
    public Voice? Play(bool overlapping = false)
    {
        if (!overlapping)
            Stop();

        return Voice = World.Mixer.Play(soundName, isPlaced ? SoundPlace.Following(Transform) : default, volume);
    }

    public void Stop() => Voice?.Stop();
}
