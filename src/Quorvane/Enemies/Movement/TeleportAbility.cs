using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Puts the enemy at the far end of a teleport link as soon as it reaches the near one.</summary>
public sealed class TeleportAbility : Component
{
    private const int MillisecondsBetweenTeleports = 20;

    [Required] public NavAgent agent = null!;
    public int teleportAreaType = 6;

    [Inject] private IPlayer player = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private bool teleporting;

    protected override void OnFrame()
    {
        if (!teleporting && player.Alive && agent.CurrentLink?.Link.area == teleportAreaType)
            Teleport().Forget();
    }

    private async Task Teleport()
    {
        teleporting = true;
        agent.CompleteLink();
        await timeAdapter.Delay(MillisecondsBetweenTeleports);
        teleporting = false;
    }
}
