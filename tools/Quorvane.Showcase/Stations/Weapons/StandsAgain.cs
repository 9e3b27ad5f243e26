using Quorvane.Game.Input;
using Quorvane.Game.Player;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// Stands a visitor whom the blast caught up again in the room's doorway a few seconds later: the wing has no game to
/// lose, and a visitor left lying on the floor could go no further.
/// </summary>
public sealed class StandsAgain : Component
{
    public float seconds = 3;

    [Required] public Transform spot = null!;

    [Inject] private IPlayer player = null!;

    protected override void OnStart() =>
        Listen(() => player.OnDeadByAccident += Revive, () => player.OnDeadByAccident -= Revive);

    private void Revive() => Stand().Forget();

    private async Task Stand()
    {
        await World.Clock.Delay(seconds, Lifetime);
        await World.Scene.Find<PlayerInputController>()!.SpawnPlayer(spot, standUp: true, playerVisible: true, Lifetime);
        (player.CanMove, player.CanLook) = (true, true);
    }
}
