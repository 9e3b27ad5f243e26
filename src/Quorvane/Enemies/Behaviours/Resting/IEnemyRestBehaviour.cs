namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>The behaviour for <see cref="State.Rest"/>.</summary>
public interface IEnemyRestBehaviour : IEnemyBehaviour
{
    event Action? OnStartSleeping;

    event Action? OnStopSleeping;
}
