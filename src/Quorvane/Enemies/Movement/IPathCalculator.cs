namespace Quorvane.Game.IA;

/// <summary>Finds an enemy's way.</summary>
public interface IPathCalculator
{
    /// <summary>A path to the target or to the walkable place nearest to it; empty if there is none.</summary>
    NavPath CalculatePath(Vector3 targetPosition);

    void Init();
}
