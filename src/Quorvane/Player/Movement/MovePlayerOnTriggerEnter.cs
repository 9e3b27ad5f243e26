namespace Quorvane.Game.Player;

/// <summary>Pushes the player back the way they came, from a line that must not be crossed.</summary>
public sealed class MovePlayerOnTriggerEnter : Component, ITriggerEnterListener
{
    public Curve curve = Curve.Smooth((0, 0), (1, 1));
    public float distance = 0.2f;
    public float duration = 0.2f;

    [Inject] private IPlayer player = null!;

    public void OnTriggerEnter(Collider other)
    {
        var controller = player.PlayerMovement.CharacterController;
        if (other.Owner.Tag == Tags.Player && controller.Owner.Get<ExternalMovesReceiver>() is { } receiver)
            receiver.ApplyMoveByDirection(distance, duration, controller.Velocity.Normalized, curve).Forget();
    }
}
