namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>
/// Asks the enemy's agent for a path, settling for the nearest walkable place to a target off the mesh.
/// </summary>
public sealed class PathCalculatorAbilityNavigation : Component, IPathCalculator
{
    private const float SearchRadius = 2.5f;

    [Required] public NavAgent agent = null!;

    public void Init() { }

    public NavPath CalculatePath(Vector3 targetPosition)
    {
        var path = new NavPath();
        if (!agent.IsOnMesh || agent.IsOnLink || agent.CalculatePath(targetPosition, path))
            return path;

        if (World.Navigation.TryFindNearest(targetPosition, SearchRadius, out var nearest))
            agent.CalculatePath(nearest, path);
        else
            Log.Info("NO hay camino de ninguna manera");

        return path;
    }
}
