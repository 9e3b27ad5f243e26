namespace Quorvane.Game.Zones;

/// <summary>A spot under a zone that enemies walk to.</summary>
public class ZoneWaypointData : Component
{
    public Vector3 Position => Transform.Position;
}
