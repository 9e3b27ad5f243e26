using Quorvane.Game.Zones;

namespace Quorvane.Game.Audio;

/// <summary>A place with an ambient loop of its own.</summary>
public interface IAudioZone : IZoneTrigger
{
    string AmbientSound { get; }

    /// <summary>An empty name is ignored.</summary>
    void SetAmbientSound(string? soundName);
}
