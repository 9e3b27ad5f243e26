namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>The behaviour for <see cref="State.AggressiveGoToCheckLocation"/>.</summary>
public interface IEnemyAggressiveGoToCheckLocationBehaviour : IEnemyBehaviour;
