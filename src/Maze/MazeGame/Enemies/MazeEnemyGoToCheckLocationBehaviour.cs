using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Zones;

namespace Maze.Game.IA;

/// <summary>A check that turns to every newer noise, whatever location it came from.</summary>
public sealed class MazeEnemyGoToCheckLocationBehaviour : EnemyGoToCheckLocationBehaviour
{
    protected override bool Follows(Location noiseLocation) => true;
}
