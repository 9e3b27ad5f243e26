/*
 * Fixes the state to Rest and gives subclasses a way to raise the sleep events, which C# lets only
 * this class invoke.
 */
namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>What all ways of resting share.</summary>
public abstract class RestBehaviour : EnemyBehaviour, IEnemyRestBehaviour
{
    public event Action? OnStartSleeping;

    public event Action? OnStopSleeping;

    public sealed override State MyState => State.Rest;

    protected void StartSleeping() => OnStartSleeping?.Invoke();

    protected void StopSleeping() => OnStopSleeping?.Invoke();
}
