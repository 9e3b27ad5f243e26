namespace Quorvane.Game.Player;

/// <summary>On the player's body: lets the world push the player back.</summary>
public sealed class ExternalMovesReceiver : Component
{
    private IPlayer player = null!;

    /// <summary>Moves the player against the direction, with moving and looking off meanwhile.</summary>
    public async Task ApplyMoveByDirection(
        float distance, float duration, Vector3 externalMoveEffectDirection, Curve curve)
    {
        (player.CanMove, player.CanLook) = (false, false);
        await player.MoveTo(player.Body.Position - externalMoveEffectDirection * distance, duration, curve);
        (player.CanMove, player.CanLook) = (true, true);
    }

    protected override void OnStart() => player = Owner.GetInParents<IPlayer>()!;
}
