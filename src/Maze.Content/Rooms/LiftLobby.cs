using Maze.Content.Models;
using Maze.Game.Generation;
using Quorvane;
using static Maze.Content.Rooms.RoomPlan;

namespace Maze.Content.Rooms;

/// <summary>
/// A landing with a lift, as the start and the end of a floor both are. The lift's own space has its origin on the
/// cabin's floor and +z out through the gates. Only the cabin rides; gates and colliders stay on the landing.
/// </summary>
internal sealed class LiftLobby
{
    /// <summary>How far the gates stand from the middle of the cabin.</summary>
    public const float GateZ = 1;

    private const float LeafWidth = DoorWidth / 2;

    public LiftLobby(string name, RoomInfo info)
    {
        Plan = new RoomPlan(name, RoomKind.LiftLobby, 3, 3);
        Room = RoomShell.Build(Plan, info);
        info.zone!.Owner.Add(Place("LiftColliders")).Add(Enclosure());

        Site = Room.Add(Place("Lift"));
        Site.Add(Lift.Shaft().AsStatic());
        Site.Add(Lift.Front.Build().AsStatic());
        Cabin = Site.Add(Lift.Cabin.Build());
        Gates = [Site.Add(Leaf(-1)), Site.Add(Leaf(1))];
        Camera = new Camera { order = 10 };
        Site.Add(new SceneObject("Camera", active: false) { Camera });
    }

    public RoomPlan Plan { get; }

    public SceneObject Room { get; }

    public SceneObject Site { get; }

    public SceneObject Cabin { get; }

    public IReadOnlyList<SceneObject> Gates { get; }

    /// <summary>Inactive until a timeline takes over the view.</summary>
    public Camera Camera { get; }

    /// <summary>Where a leaf stands when it has slid into the wall.</summary>
    public static Vector3 OpenPosition(SceneObject leaf)
    {
        var closed = leaf.Transform.LocalPosition;
        return closed + Vector3.Right * MathF.CopySign(LeafWidth, closed.X);
    }

    /// <summary>The tremor of a cabin under way, to be added to its height; strongest at full speed.</summary>
    public static Vector3 Rattle(float time, float strength) =>
        new Vector3(MathF.Sin(time * 23), MathF.Sin(time * 31) + MathF.Sin(time * 47), 0) * 0.003f * strength;

    /// <summary>Moves both leaves by a curve that is 0 for closed and 1 for open.</summary>
    public IEnumerable<Track> SlideGates(Curve openness) => Gates.Select(leaf =>
    {
        var (closed, open) = (leaf.Transform.LocalPosition, OpenPosition(leaf));
        return new PoseTrack(leaf) { Position = time => Vector3.Lerp(closed, open, openness.Evaluate(time)) };
    });

    public TimelinePlayer AddCutscene(string name, Timeline timeline) =>
        Site.Add(new SceneObject(name, active: false)).Add(new TimelinePlayer { timeline = timeline });

    private static SceneObject Place(string name) => new(name, new(0, FloorY, CellSide), new(0, 180, 0));

    private static SceneObject Leaf(int side) => new("Gate", new(side * LeafWidth / 2, 0, GateZ))
    {
        new BoxCollider { Center = new(0, DoorHeight / 2, 0), Size = new(LeafWidth, DoorHeight, WallThickness) },
        Lift.Gate.Build(),
    };

    private static IEnumerable<SceneObject> Enclosure()
    {
        yield return RoomShell.Ground(Vector3.Zero, new(CellSide, 0, CellSide), Tags.MetallicSurface);
        foreach (var yaw in (float[])[90, 180, 270])
        {
            var position = Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0, CellSide / 2);
            yield return new SceneObject("WallCollider", position, new(0, yaw, 0)) { DoorSlot.WallBox() };
        }

        var jambs = DoorSlot.Posts("Jambs", DoorWidth, 2 * WallThickness, GateZ);
        jambs.SetActive(true);
        yield return jambs;
    }
}
