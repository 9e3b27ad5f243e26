/*
 * Vibrates on a level-up if the settings allow it and the world's options supply a vibrate action.
 */
using Maze.Game.PowerUps;
using Quorvane.Data;

namespace Maze.UI.Widgets;

public sealed class VibrateOnLevelUpCard : OnLevelUpCard
{
    [Inject] private ISettings settings = null!;

    protected override void OnLevelUp(IPowerUp powerUp)
    {
        if (settings.Vibration)
            World.Options.Vibrate?.Invoke();
    }
}
