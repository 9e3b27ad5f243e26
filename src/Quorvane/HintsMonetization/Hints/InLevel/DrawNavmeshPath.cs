using Quorvane.Game.Player;

namespace Quorvane.Game.Hints;

/// <summary>
/// Paints the walk from the player's feet to a target on the floor. The target is moved onto the walkable floor
/// nearby only when it has moved on; the walk itself is found again every time.
/// </summary>
public class DrawNavmeshPath : Component
{
    private const float MoveToRecalculate = 0.1f;
    private const int Attempts = 30;
    private const float SampleRadius = 2;

    [Required] public LineRenderer lineRenderer = null!;

    /// <summary>Metres above the floor.</summary>
    public float floorYDistance = 0.1f;

    [Inject] private IPlayer player = null!;

    private readonly NavPath path = new();
    private readonly List<Vector3> points = [];
    private Vector3 targetPosition;
    private Vector3 lastCalculatePos;
    private bool needRecalculate;

    public void ShowPath(Vector3 target)
    {
        if (Vector3.Distance(target, targetPosition) > MoveToRecalculate)
            (needRecalculate, targetPosition, lastCalculatePos) = (true, target, target);

        DrawPath();
    }

    public void ShowPath() => DrawPath();

    public void HidePath() => lineRenderer.Owner.SetActive(false);

    protected override void OnStart() => HidePath();

    private void DrawPath()
    {
        if (needRecalculate)
        {
            Log.Info("calculate radar target position");
            lastCalculatePos = ReachablePointNear(targetPosition);
            needRecalculate = false;
        }

        lineRenderer.Owner.SetActive(true);
        points.Clear();
        if (World.Navigation.CalculatePath(player.TargetBehaviour.FeetPosition.Position, lastCalculatePos, path))
            points.AddRange(path.Corners.Select(corner => corner + new Vector3(0, floorYDistance, 0)));

        lineRenderer.SetPositions(points);
    }

    /// <summary>
    /// The floor nearest the target, which keeps to the target's side of a wall; failing that, a random search
    /// around it, and the target itself when no sample finds floor.
    /// </summary>
    private Vector3 ReachablePointNear(Vector3 target)
    {
        if (World.Navigation.TryFindNearest(target, SampleRadius, out var nearest))
            return nearest;

        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var sample = target + (World.Random.InsideUnitSphere() * SampleRadius);
            if (World.Navigation.TryFindNearest(sample, SampleRadius, out var onFloor))
                return onFloor;
        }

        return target;
    }
}
