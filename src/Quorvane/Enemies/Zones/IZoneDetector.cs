using Quorvane.Game.Audio;
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

/// <summary>Keeps track of the zones that a body, the player's or an enemy's, is in.</summary>
public interface IZoneDetector
{
    event Action<ILocationTrigger, CancellationToken>? OnEnterZone;

    /// <summary>Raised for the player only.</summary>
    event Action<IAudioZone, CancellationToken>? OnEnterAudioZone;

    /// <summary>The zone last left or forced.</summary>
    ZoneTrigger? PreviousZone { get; }

    /// <summary>Any one of the zones that it is in, drawn at each read; outside them all, the previous one.</summary>
    ZoneTrigger? CurrentZone { get; }

    IAIZoneLimits? ZoneLimits { get; }

    /// <summary>
    /// Makes this the only current zone, and the previous one, without an event. None means the default.
    /// </summary>
    void ForceZone(ZoneTrigger? zone);
}
