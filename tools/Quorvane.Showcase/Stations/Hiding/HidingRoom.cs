using Maze.Content.Enemy;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.Interaction;
using Quorvane.Game.Zones;

namespace Quorvane.Showcase.Stations.Hiding;

/// <summary>
/// A slatted wardrobe to hide in, and Zorvik, who comes to search the room once the player is shut in, gives up, and
/// walks out.
/// Had he seen the player go in, he would open it.
/// </summary>
public sealed class HidingRoom : Station
{
    /// <summary>In the room: the wardrobe stands against the left wall, its doors facing +x.</summary>
    private static readonly Vector3 WardrobeAt = new(-1.98f, 0, 3.4f);

    private static readonly Vector3 FarCorner = new(2.2f, 0, 5.2f);

    /// <summary>The curtained alcove, against the right wall.</summary>
    private static readonly Vector3 CurtainAt = new(2.3f, 0, 2.2f);

    private SceneObject room = null!;
    private HideOnEnterPlace place = null!;
    private Interactable door = null!;
    private Searcher searcher = null!;
    private HidingPlace curtain = null!;

    public override string Name => "Hiding";

    public override string Summary => "A wardrobe to hide in while Zorvik searches the room, and a curtain.";

    public override string Label =>
        "HIDING PLACES\n"
        + "Walk into the wardrobe: Zorvik comes\n"
        + "to search. Keep still till he goes,\n"
        + "then leave (E). Or get behind\n"
        + "the curtain (G), and out again (Q).";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        var zorvik = EnemyTemplate.Enemy.Build();
        zorvik.With(
            new EnemyInteractor(),
            new EnemyInteractableDetector
            {
                layersToCheck = LayerMask.Of(Layers.Default),
                originTransform = zorvik.Child("Eyes")!.Transform,
            });
        var wardrobe = Wardrobe.Build(out place, out door);
        wardrobe.Transform.LocalPosition = WardrobeAt;
        wardrobe.Transform.LocalEulerAngles = new(0, 90, 0);
        wardrobe.Add(new HidingPlaceEnemyInteractionAllower { enemy = zorvik });
        var zones = Zones(out var farHalf);
        zorvik.Require<EnemyZoneDetector>().defaultZone = farHalf;

        // Along the corridor, facing the doorway, where he is also put away when he has gone.
        var entrance = new SceneObject("Zorvik's way in", Departure.OutOfSight, new(0, 90, 0));
        searcher = new Searcher
        {
            place = place,
            enemy = zorvik,
            entrance = entrance.Transform,
            zone = farHalf,
            room = room.Transform,
        };
        var alcove = Curtain.Build(out curtain);
        alcove.Transform.LocalPosition = CurtainAt;
        room.Add((SceneObject[])[wardrobe, alcove, new SceneObject("Search") { searcher }, entrance, .. zones, zorvik]);
    }

    public override async Task Play(Visitor visitor)
    {
        var front = room.Transform.TransformPoint(WardrobeAt + new Vector3(1.4f, 0, 0));
        await visitor.WalkTo(front);
        await visitor.LookAt(room.Transform.TransformPoint(WardrobeAt + new Vector3(0, 1.3f, 0)));
        // Straight in, as a player walks into a wardrobe, stopping where the open doors stand at either side and the
        // back fills the view: from there on, a player takes it that they are in.
        var seen = () => visitor.Player.TargetBehaviour.IsVisible;
        var betweenTheDoors = WardrobeAt + new Vector3(Wardrobe.BetweenTheDoors + 0.05f, 0, 0);
        await visitor.WalkTo(room.Transform.TransformPoint(betweenTheDoors), until: () => place.Hidden);
        await visitor.Expect(() => place.Hidden && !seen(), "to be hidden between the open doors", 0.5f);
        await visitor.Expect(() => door.Enabled, "the doors to shut behind", 3);
        await visitor.Snap("inside");
        await visitor.Expect(() => searcher.Searched, "Zorvik to come in and search the room", 25);
        await visitor.Snap("searched");
        await visitor.Expect(() => searcher.GaveUp, "Zorvik to give up the search", 40);
        await visitor.Wait(2);
        await visitor.Snap("leaving");
        await visitor.Expect(() => searcher.Gone, "Zorvik to walk out of the room", Departure.MostSeconds);
        await visitor.Expect(() => visitor.Player.Alive && place.Hidden, "to be still hidden, and alive");

        // Out through the slatted doors.
        await visitor.Expect(() => door.Enabled, "the door to be a way out");
        await visitor.LookAt(room.Transform.TransformPoint(WardrobeAt + new Vector3(0.6f, 1.3f, 0)));
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Expect(() => !place.Hidden && seen(), "to come out, and be seen again");
        await visitor.WalkTo(front);

        // Behind the curtain by its buttons.
        var behind = room.Transform.TransformPoint(CurtainAt + new Vector3(0.35f, 0, 0));
        await visitor.WalkTo(room.Transform.TransformPoint(CurtainAt + new Vector3(-0.8f, 0, 0)));
        await visitor.Press(ShowcaseWorld.Hide);
        await visitor.Expect(
            () => !visitor.Player.CanMove && Vector3.Distance(visitor.Feet, behind with { Y = 0 }) < 0.2f,
            "the hiding button to take the player behind the curtain",
            4);
        await visitor.Snap("curtain");
        await visitor.Press(ShowcaseWorld.Leave);
        await visitor.Expect(() => visitor.Player.CanMove && visitor.Player.CanLook, "the leaving button to bring them out", 4);
        await visitor.WalkTo(front);
    }

    /// <summary>Two zones joined, so that a search has somewhere to go; the wardrobe's side has its waypoint.</summary>
    private static SceneObject[] Zones(out ZoneTrigger farHalf)
    {
        var (left, right) = (Zone("Left half", -1.5f), Zone("Right half", 1.5f));
        farHalf = right;
        right.Owner.Add(new SceneObject("Far corner", FarCorner - right.Transform.LocalPosition)
        {
            new ZoneWaypointData(),
        });
        var byTheWardrobe = WardrobeAt + new Vector3(1.6f, 0, 0) - left.Transform.LocalPosition;
        left.Owner.Add(new SceneObject("By the wardrobe", byTheWardrobe)
        {
            new HidingPlaceZoneWaypointData(),
        });
        return
        [
            left.Owner,
            right.Owner,
            new SceneObject("Joined")
            {
                new ZoneConnector { connectorEnabled = true, connections = [new(left, right)] },
            },
        ];

        static ZoneTrigger Zone(string name, float x)
        {
            var zone = new ZoneTrigger();
            _ = new SceneObject(name, new(x, 0, Wing.RoomDepth / 2), layer: Layers.IgnoreRays)
            {
                new BoxCollider { Size = new(Wing.RoomWidth / 2, 3, Wing.RoomDepth - 0.4f), IsTrigger = true },
                zone,
                new SceneObject("Near", new(0, 0, -1.5f)) { new ZoneWaypointData() },
                new SceneObject("Far", new(0, 0, 1.5f)) { new ZoneWaypointData() },
            };
            return zone;
        }
    }
}
