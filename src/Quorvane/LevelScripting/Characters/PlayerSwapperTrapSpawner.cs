namespace Quorvane.Game.Player;

/// <summary>Hands the trap maker over to the character that takes over.</summary>
public sealed class PlayerSwapperTrapSpawner : Component
{
    [Required] public PlayerSwapper playerSwapper = null!;

    [Inject] private IPlayer player = null!;

    public void SwapTrapSpawner(int playerID) =>
        player.PlayerTransform.Owner.GetInChildren<PlayerTrapMaker>()?.SwapTrapSpawner(playerID);

    protected override void OnStart() => Listen(
        () => playerSwapper.OnSwapPlayer += SwapTrapSpawner, () => playerSwapper.OnSwapPlayer -= SwapTrapSpawner);
}
