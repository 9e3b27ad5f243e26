namespace Quorvane.Game.Environment;

/// <summary>Carries the player fastened to one of its transforms, until a script sets them down.</summary>
public interface IPlayerTransporter
{
    bool TransportingPlayer { get; set; }

    Task BeginTransport(Transform transformToAttachPlayer, CancellationToken cancellationToken);

    /// <summary>Sets the player down there, if it carries them.</summary>
    void FreePlayer(Transform transformWhereLeavePlayer);
}
