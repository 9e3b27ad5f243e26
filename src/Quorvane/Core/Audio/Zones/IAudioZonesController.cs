using Quorvane.Game.IA;

namespace Quorvane.Game.Audio;

/// <summary>Plays the ambience of the audio zone that the player is in.</summary>
public interface IAudioZonesController
{
    /// <summary>Follows the detector until the game ends.</summary>
    void OnStartGame(IZoneDetector zoneDetector);

    /// <summary>Follows the detector until the level ends.</summary>
    void OnStartLevel(IZoneDetector zoneDetector);

    /// <summary>Acts as if the player had walked into the zone.</summary>
    void ForceEnterZone(IAudioZone? zone, CancellationToken cancellationToken);
}
