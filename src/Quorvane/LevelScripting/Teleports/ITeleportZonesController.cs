using Quorvane.Data.Progression;
using Quorvane.Game.IA;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Zones;

/// <summary>Takes the player behind the curtain from a teleport zone to its paired one, one teleport at a time.</summary>
public interface ITeleportZonesController
{
    bool Teleporting { get; }

    /// <summary>Must come first. The progress may be absent, in a game without chapters.</summary>
    void Init(ISceneTransitionView sceneTransitionView, IPlayer player, IGameProgressService? gameProgress);

    /// <summary>Gathers the zones, and listens to the detector of the body that enters them.</summary>
    void OnStartGame(IZoneDetector zoneDetector);

    /// <summary>Starts the zone's teleport if it leads anywhere and none runs, and returns at once.</summary>
    void OnEnterZone(ILocationTrigger zoneTrigger, CancellationToken cancellationToken);
}
