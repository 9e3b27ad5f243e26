namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>The behaviour for <see cref="State.LookForPlayer"/>.</summary>
public interface IEnemyLookForPlayerBehaviour : IEnemyBehaviour
{
    /// <summary>True from the begin until a sighting, a noise, the arrival or the finish.</summary>
    bool LookingForPlayer { get; }
}
