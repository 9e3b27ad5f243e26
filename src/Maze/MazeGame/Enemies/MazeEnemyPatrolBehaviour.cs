using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Zones;

namespace Maze.Game.IA;

/// <summary>A patrol that lies in wait: it walks to every noise, wherever that was made, and nowhere else.</summary>
public sealed class MazeEnemyPatrolBehaviour : EnemyPatrolBehaviour
{
    public override Task<State> DoOnHearNoise(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken)
    {
        base.ReportNoise(noisePosition);
        base.SendTo(noisePosition);
        return base.DoOnHearNoise(noisePosition, noiseLocation, cancellationToken);
    }

    // What the ordinary patrol would announce goes unheard.
    protected override void ReportNoise(Vector3 noisePosition) { }

    protected override void SendTo(Vector3 position) { }

    protected override void OpenEyes() { }
}
