/*
 * Tests a built maze from the player's spawn point and reports each obstacle to winning as a
 * sentence. Faults sends Walk to the switches, coins, room waypoints and exit, and Aim to the
 * switches that can be reached. Walk asks the navigation mesh for a path and then sweeps a sphere
 * along it through Obstacles. These methods share one path object, so its obstacles must be read
 * before the next path is calculated.
 */
using Maze.Content.Player;
using Maze.Content.Progression;
using Maze.Game;
using Quorvane.Game.Interaction;

namespace Maze.Playtest.Mazes;

/// <summary>
/// Finds what would keep a freshly built maze from being won. Paths are taken from the navigation mesh, which keeps a
/// wider berth than the player needs; each is then walked against the colliders, which include the switches.
/// </summary>
public sealed class MazeInspection(IMazeLevel maze)
{
    private const float PlayerRadius = 0.2f;
    private const float BodyHeight = 0.6f;

    // How far from its goal a path may end.
    private const float Slack = 0.15f;

    private readonly World world = maze.Owner.World;
    private readonly NavPath path = new();

    /// <summary>Where a player stands to work a switch.</summary>
    public static Vector3 StandingSpot(IBuildableConfigurator breaker) =>
        (breaker.Transform.Position + breaker.Transform.Forward * 0.9f).Flat;

    /// <summary>
    /// A check that finds nothing yields null, and the nulls are dropped at the end. A switch gives
    /// at most one fault, as Aim runs only if Walk found none. Each room needs a zone with at least
    /// one waypoint.
    /// </summary>
    public IEnumerable<string> Faults()
    {
        var (switches, coins) = (maze.Buildables, maze.Owner.GetAllInChildren<Collectable>());
        IEnumerable<string?> findings =
        [
            switches.Count is 0 or > LevelCurves.MostSwitches ? $"it has {switches.Count} switches" : null,
            .. switches.Select(breaker => Walk(breaker.AchieveEventName, StandingSpot(breaker)) ?? Aim(breaker)),
            .. coins.Select(coin => Walk(coin.Owner.Path, coin.Transform.Position)),
            .. maze.Rooms.Select(room => Walk($"the waypoint of {room.Owner.Name}", room.zone!.Waypoints[0].Position)),
            Walk("the exit", maze.EndRoom.endTrigger.Transform.Position),
            ExitIsSealed() ? null : "the exit can be entered before the gates open",
        ];
        return findings.OfType<string>();
    }

    private string? Walk(string what, Vector3 goal)
    {
        var found = world.Navigation.CalculatePath(maze.PlayerSpawnTransform.Position.Flat, goal.Flat, path);
        // Heights are ignored here: a path that ends 0.1 beside its goal passes, one that ends 0.2
        // away does not.
        if (!found || !path.IsComplete || Vector3.Distance(path.Corners[^1].Flat, goal.Flat) > Slack)
            return $"no path leads to {what}";

        // Exit doors do not count as obstacles, because ExitIsSealed wants them shut at this
        // stage.
        var obstacle = Obstacles().FirstOrDefault(collider => !IsExitDoor(collider));
        return obstacle is null ? null : $"the path to {what} runs into {obstacle.Owner.Path}";
    }

    /// <summary>
    /// Walks to the exit again so that the shared path is the right one for Obstacles. The exit is
    /// sealed if it cannot be reached at all, or if one of its doors stands on the way.
    /// </summary>
    private bool ExitIsSealed() =>
        Walk("the exit", maze.EndRoom.endTrigger.Transform.Position) is not null || Obstacles().Any(IsExitDoor);

    private bool IsExitDoor(Collider collider) => maze.EndRoom.endDoors.Exists(door => door.Owner == collider.Owner);

    // What a body meets along the path that was found last.
    private IEnumerable<Collider> Obstacles()
    {
        foreach (var (from, to) in path.Corners.Zip(path.Corners.Skip(1)))
        {
            // With a radius of 0.2 at a height of 0.6, the sphere sweeps from 0.4 to 0.8 above the
            // path. Each pair of neighbouring corners gives one cast, which reports one hit at
            // most.
            var (origin, length) = (from + Vector3.Up * BodyHeight, Vector3.Distance(from, to));
            if (world.Physics.SphereCast(origin, PlayerRadius, to - from, out var hit, length, LayerMask.All, false))
                yield return hit.Collider;
        }
    }

    private string? Aim(IBuildableConfigurator breaker)
    {
        var colliders = breaker.Owner.GetAll<Collider>();
        // A switch must carry both a trigger and a solid collider, or First throws.
        var (trigger, box) = (colliders.First(c => c.IsTrigger), colliders.First(c => !c.IsTrigger));
        var eyes = StandingSpot(breaker) + Vector3.Up * PlayerTemplate.EyeHeight;
        if (!trigger.Bounds.Contains(eyes))
            return $"{breaker.AchieveEventName} cannot be held from in front of it";

        // The box is shrunk to nine tenths, so that a neighbour that merely touches the switch is
        // not taken to cover it.
        var inTheWay = world.Physics
            .OverlapBox(box.Bounds.Center, box.Bounds.Extents * 0.9f, LayerMask.All, hitTriggers: false)
            .Find(other => other != box);
        // The line from the eyes should meet the switch's own box first. An overlap found above
        // takes precedence as the culprit.
        if (world.Physics.Linecast(eyes, box.Bounds.Center, out var hit, LayerMask.All, hitTriggers: false))
            inTheWay ??= hit.Collider == box ? null : hit.Collider;

        return inTheWay is null ? null : $"{breaker.AchieveEventName} is behind {inTheWay.Owner.Path}";
    }
}
