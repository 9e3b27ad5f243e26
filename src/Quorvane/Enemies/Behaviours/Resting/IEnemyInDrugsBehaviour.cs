namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>The behaviour for <see cref="State.InDrugs"/>, for a brain that has a place for one.</summary>
public interface IEnemyInDrugsBehaviour : IEnemyBehaviour;
