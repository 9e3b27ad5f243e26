namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>The behaviour for <see cref="State.GoToCheckLocation"/>.</summary>
public interface IEnemyGoToCheckLocationBehaviour : IEnemyBehaviour;
