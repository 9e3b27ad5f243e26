namespace Quorvane.Game.IA;

/// <summary>A start record made at run time.</summary>
public sealed class EnemyStatePosition(State state, Transform transform) : IEnemyStatePosition
{
    public State State { get; set; } = state;

    public Transform BeginInTransform { get; set; } = transform;
}
