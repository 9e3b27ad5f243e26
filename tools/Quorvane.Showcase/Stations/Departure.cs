using Quorvane.Game.IA;

namespace Quorvane.Showcase.Stations;

/// <summary>
/// Sees an enemy out of a station's room once he is done there: he stops thinking, walks out through the doorway and
/// off along the corridor, and is put away only there, out of sight of the room, so that nobody sees him vanish.
/// </summary>
public static class Departure
{
    /// <summary>Near enough to a spot on the way to go on to the next.</summary>
    private const float Arrived = 0.4f;

    /// <summary>How long he may take over one leg before he is put away wherever he is.</summary>
    private const float LegSeconds = 15;

    /// <summary>
    /// In the room's own space, whose origin is the middle of its doorway, +z pointing in: out into the middle of the
    /// corridor, then along it, towards the entrance, to where the room's doorway no longer shows him.
    /// </summary>
    private static readonly Vector3[] Way =
    [
        new(0, 0, -Wing.CorridorWidth / 2),
        new(-Wing.RoomWidth * 0.8f, 0, -Wing.CorridorWidth / 2),
    ];

    /// <summary>In the room's own space, the spot in the corridor where he is put away, out of sight of the room.</summary>
    public static Vector3 OutOfSight => Way[^1];

    /// <summary>The longest that he can take to be gone.</summary>
    public static float MostSeconds => LegSeconds * Way.Length;

    /// <returns>Whether he got there; if not, he is put away all the same, wherever he was.</returns>
    public static async Task<bool> WalkOut(SceneObject enemy, Transform room, CancellationToken cancellationToken)
    {
        var (walker, paths) = (enemy.Require<IEnemyWalker>(), enemy.Require<IPathCalculator>());
        var animator = enemy.Require<IEnemyAnimator>();
        var clock = enemy.World.Clock;
        enemy.Require<IAI>().StopAI();
        var arrived = true;
        foreach (var step in Way)
        {
            var spot = room.TransformPoint(step);
            walker.SetDestination(paths.CalculatePath(spot), spot);
            animator.StartWalking(run: false);
            var began = clock.Time;
            while (Vector2.Distance(walker.Position.XZ, spot.XZ) > Arrived && clock.Time - began < LegSeconds)
                await clock.NextFrame(cancellationToken);

            arrived &= Vector2.Distance(walker.Position.XZ, spot.XZ) <= Arrived;
        }

        animator.StopWalking();
        enemy.SetActive(false);
        return arrived;
    }
}
