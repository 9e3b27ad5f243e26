using Quorvane.Game.Player;

namespace Quorvane.Game.Zones;

/// <summary>A zone that takes the player, behind the curtain, to its paired zone elsewhere in the level.</summary>
public interface ITeleportZone
{
    /// <summary>Played when the player arrives here.</summary>
    IPlayAnimation? EnterPlayAnimation { get; }

    /// <summary>Played when the player leaves from here.</summary>
    IPlayAnimation? ExitPlayAnimation { get; }

    /// <summary>Seconds in which the curtain closes on leaving.</summary>
    float FadeOutDuration { get; }

    /// <summary>Seconds in which the curtain opens on arriving.</summary>
    float FadeInDuration { get; }

    /// <summary>Whether it may be used during the first chapter.</summary>
    bool HasMission { get; }

    Location Location { get; }

    string ZoneName { get; }

    string ZoneToTeleportName { get; }

    /// <summary>Where the player arrives.</summary>
    Vector3 Position { get; }

    /// <summary>Euler degrees.</summary>
    Vector3 Rotation { get; }

    Collider TriggerCollider { get; }
}
