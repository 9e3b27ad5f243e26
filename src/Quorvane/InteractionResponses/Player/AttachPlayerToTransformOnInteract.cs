using Quorvane.Game.Environment;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Takes the player aboard a moving thing, fastened to one of its transforms, without the walking control, until a
/// level script sets them down.
/// </summary>
public sealed class AttachPlayerToTransformOnInteract : OnInteract, IPlayerTransporter
{
    [Required] public Transform transformToAttach = null!;

    [Inject] private IPlayer player = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;

    /// <summary>Set only once the walking control has gone, so a second boarding during that fade is not refused.</summary>
    public bool TransportingPlayer { get; set; }

    private IWindow MovementControl => canvasRoot.GameInputControllerManager.GameInputController.MovementInput;

    public override Task DoOnInteract(CancellationToken cancellationToken) =>
        BeginTransport(transformToAttach, cancellationToken);

    public async Task BeginTransport(Transform transformToAttachPlayer, CancellationToken cancellationToken)
    {
        if (TransportingPlayer)
            return;

        player.Teleport(transformToAttachPlayer);
        player.PlayerTransform.Owner.SetParent(transformToAttachPlayer.Owner);
        player.PlayerMovement.CharacterController.IsEnabled = false;
        await MovementControl.Hide(cancellationToken);
        TransportingPlayer = true;
    }

    public void FreePlayer(Transform transformWhereLeavePlayer)
    {
        if (!TransportingPlayer)
            return;

        player.Teleport(transformWhereLeavePlayer);
        player.PlayerTransform.Owner.SetParent(null);
        player.PlayerMovement.CharacterController.IsEnabled = true;
        MovementControl.Show().Forget();
        TransportingPlayer = false;
    }
}
