using Quorvane.Game.Environment;

namespace Quorvane.Game.Puzzles.Board;

/// <summary>When its square is cleared, sets down the player from whichever of the transports carries them.</summary>
public sealed class FreePlayerFromTransportOnCheckBoardSquare : BoardSquareResponder
{
    [Required] public Transform transformWhereLeavePlayer = null!;

    /// <summary>It and everything below it, inactive or not.</summary>
    [Required] public SceneObject transportsParent = null!;

    protected override void OnSquareUncheck()
    {
        var carrying = transportsParent.GetAllInChildren<IPlayerTransporter>(includeInactive: true)
            .Find(static transport => transport.TransportingPlayer);
        carrying?.FreePlayer(transformWhereLeavePlayer);
    }
}
