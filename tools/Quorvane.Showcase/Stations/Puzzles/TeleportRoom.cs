using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Views;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// Two teleport pads, one by the doorway and one beyond a rail that cannot be crossed on foot: stepping on either
/// draws the curtain and puts the player beside the other.
/// </summary>
public sealed class TeleportRoom : Station
{
    private const float RailZ = 3;
    private static readonly Vector3 NearPad = new(-1.8f, 0, 1.4f), FarPad = new(1.8f, 0, 4.6f);

    /// <summary>Beside each pad, off its zone, so as not to be sent straight back.</summary>
    private static readonly Vector3 NearArrival = new(-0.6f, 0, 1.4f), FarArrival = new(0.6f, 0, 4.6f);

    private SceneObject room = null!;
    private TeleportZonesController controller = null!;

    public override string Name => "Teleports";

    public override string Summary => "Two pads that carry the player across a rail and back.";

    public override string Label =>
        "TELEPORT ZONES\n"
        + "Step on the brass pad: the curtain\n"
        + "falls, and you stand beyond the rail.\n"
        + "The steel one brings you back.";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        controller = new TeleportZonesController();
        room.Add((SceneObject[])[
            Pad("Near pad", NearPad, "Showcase near pad", "Showcase far pad", Stuff.Brass, NearArrival, yaw: 0),
            Pad("Far pad", FarPad, "Showcase far pad", "Showcase near pad", Stuff.Steel, FarArrival, yaw: 180),
            Rail(),
            new SceneObject("Teleports") { controller, new SetUp() },
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        // A player stops walking once the curtain takes over, and so does the visitor.
        await visitor.WalkTo(Spot(NearPad), until: () => controller.Teleporting);
        await Arrive(visitor, FarArrival, "beyond the rail");

        // Back in control: look across at the doorway, walk a step, and take the steel pad back.
        await visitor.LookAt(Spot(NearPad + Vector3.Up));
        var step = Spot(FarArrival + new Vector3(0, 0, -0.8f));
        await visitor.WalkTo(step);
        await visitor.WalkTo(Spot(FarPad), until: () => controller.Teleporting);
        await Arrive(visitor, NearArrival, "back by the doorway");
        await visitor.Wait(1);
    }

    private async Task Arrive(Visitor visitor, Vector3 arrival, string where)
    {
        await visitor.Expect(() => controller.Teleporting, "the teleport to begin");
        await visitor.Expect(() => !controller.Teleporting, "the teleport to end", seconds: 8);
        await visitor.Expect(
            () => Vector3.Distance(visitor.Feet, Spot(arrival)) < 0.5f,
            $"the visitor to stand {where} at {Spot(arrival)}, not at {visitor.Feet}");
        await visitor.Expect(() => visitor.Player is { CanLook: true, CanMove: true }, "the controls to come back");
    }

    private Vector3 Spot(Vector3 at) => room.Transform.TransformPoint(at);

    /// <summary>Wall to wall, seen through and too high to step over: only the teleport crosses it.</summary>
    private static SceneObject Rail()
    {
        const float Height = 1;
        var rail = new SceneObject("Rail", new Vector3(0, 0, RailZ))
        {
            new BoxCollider { Size = new(Wing.RoomWidth, Height, 0.1f), Center = Vector3.Up * Height / 2 },
        };
        foreach (var y in new[] { 0.35f, Height - 0.03f })
            rail.Add(new SceneObject("Bar", Vector3.Up * y) { Wood(Shapes.Box(Wing.RoomWidth, 0.06f, 0.06f)) });

        for (var x = -Wing.RoomWidth / 2 + 0.5f; x < Wing.RoomWidth / 2; x += 1)
            rail.Add(new SceneObject("Post", new Vector3(x, Height / 2, 0)) { Wood(Shapes.Box(0.06f, Height, 0.06f)) });

        return rail.AsStatic();

        static MeshRenderer Wood(Shape shape) => new(shape.Of(Stuff.Walnut).ToMesh(), PropAtlas.Material);
    }

    /// <summary>A pad, its zone, and the spot beside it where one arrives from the other pad.</summary>
    private static SceneObject Pad(string name, Vector3 at, string zone, string leadsTo, Stuff stuff, Vector3 arrival, float yaw)
    {
        var enter = new BasicTeleportAnimation
        {
            usePlayerPosition = false,
            unblockPlayerLookOnEnd = true,
            unblockPlayerMoveOnEnd = true,
            startStandup = true,
            endStandup = true,
        };
        return new SceneObject(name, at)
        {
            new MeshRenderer(Shapes.Cylinder(0.5f, 0.03f).Of(stuff).ToMesh(), PropAtlas.Material),
            new SceneObject("Zone", Vector3.Up, layer: Layers.IgnoreRays)
            {
                new BoxCollider { Size = new(0.8f, 2, 0.8f), IsTrigger = true },
                new ZoneTrigger { location = Location.SilentLocation },
                new TeleportZone
                {
                    location = Location.SilentLocation,
                    zoneName = zone,
                    zoneToTeleportName = leadsTo,
                    enterPlayAnimation = enter,
                    fadeOutDuration = 0.5f,
                    fadeInDuration = 0.5f,
                },
            },
            new SceneObject("Arrival", arrival - at + Vector3.Up * 1.5f, new Vector3(0, yaw, 0)) { enter },
        };
    }

    /// <summary>What a level that has teleports does at its start: gives the controller its curtain and player.</summary>
    private sealed class SetUp : Component
    {
        [Inject] private IPlayer player = null!;
        [Inject] private ISceneTransitionView curtain = null!;

        protected override void OnStart()
        {
            var controller = Owner.Require<TeleportZonesController>();
            controller.Init(curtain, player, null);
            controller.OnStartGame(player.ZoneDetector);
        }
    }
}
