using Quorvane.Game.Player;

namespace Quorvane.Game.Zones;

/// <summary>One end of a teleport, on the object of a navigation zone, leading to the zone of another name.</summary>
public sealed class TeleportZone : Component, ITeleportZone
{
    public Location location = Location.Initial;
    public string zoneName = "";
    public string zoneToTeleportName = "";

    /// <summary>Played on arriving here. It is what puts the player here and gives control back.</summary>
    public PlayAnimation? enterPlayAnimation;

    /// <summary>Seconds in which the curtain opens on arriving here.</summary>
    public float fadeInDuration = 0.5f;

    public PlayAnimation? exitPlayAnimation;

    /// <summary>Seconds in which the curtain closes on leaving from here.</summary>
    public float fadeOutDuration = 0.5f;

    /// <summary>Whether it may be used while the story's first chapter is on.</summary>
    public bool hasMission;

    public IPlayAnimation? EnterPlayAnimation => enterPlayAnimation;

    public IPlayAnimation? ExitPlayAnimation => exitPlayAnimation;

    public float FadeOutDuration => fadeOutDuration;

    public float FadeInDuration => fadeInDuration;

    public bool HasMission => hasMission;

    public Location Location => location;

    public string ZoneName => zoneName;

    public string ZoneToTeleportName => zoneToTeleportName;

    public Vector3 Position => (enterPlayAnimation?.Transform ?? Transform).Position;

    public Vector3 Rotation => (enterPlayAnimation?.Transform ?? Transform).EulerAngles;

    public Collider TriggerCollider => Owner.Require<Collider>();
}
