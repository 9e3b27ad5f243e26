using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

/// <summary>Keeps an enemy's patrols and searches inside a list of zones.</summary>
public sealed class AIZoneLimits : Component, IAIZoneLimits
{
    public List<ZoneTrigger> walkableZones = [];

    public IReadOnlyList<ZoneTrigger> WalkableZones => walkableZones;
}
