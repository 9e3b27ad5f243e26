/*
 * Plays the particles found among its object's children on a level-up, if any.
 */
using Maze.Game.PowerUps;

namespace Maze.UI.Widgets;

public sealed class PlayParticlesOnLevelUpCard : OnLevelUpCard
{
    protected override void OnLevelUp(IPowerUp powerUp) => Owner.GetInChildren<CanvasParticles>()?.Play();
}
