using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

/// <summary>The zones that an enemy keeps to.</summary>
public interface IAIZoneLimits
{
    IReadOnlyList<ZoneTrigger> WalkableZones { get; }
}
