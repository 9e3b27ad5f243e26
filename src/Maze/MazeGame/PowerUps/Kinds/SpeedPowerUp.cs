using Quorvane.Game.Player;

namespace Maze.Game.PowerUps;

/// <summary>Adds a percentage to the player's walking speed.</summary>
public sealed class SpeedPowerUp : PassivePowerUp
{
    [Inject] private IPlayer player = null!;

    public override void Apply() => player.PlayerMovement.SpeedModifier = configuration.GetProgression(Level);
}
