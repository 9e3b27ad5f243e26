namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>A character that the player frightens.</summary>
public interface IScary
{
    Task GetScared(CancellationToken cancellationToken);
}
