namespace Quorvane.Game.IA;

/// <summary>The state and the place in which an enemy is started.</summary>
public interface IEnemyStatePosition
{
    State State { get; set; }

    Transform BeginInTransform { get; set; }
}
