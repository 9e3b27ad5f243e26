using Maze.Content.Enemy;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction.Weapons;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// Zorvik at the back of the room, who comes for the player as soon as they step in, and a set of jaws between them
/// that holds him. While he is held the player lays another set with the trap button, and it holds him again.
/// </summary>
public sealed class TrapRoom : Station
{
    private const float HeldSeconds = 5;

    /// <summary>He stands clear of the label, and the jaws lie on his way to the player.</summary>
    private static readonly Vector3 ZorvikAt = new(2.4f, 0, 5.3f);

    private static readonly Vector3 JawsAt = new(1.4f, 0, 3.4f);
    private static readonly Vector3 StandAt = new(0, 0, 0.6f);

    /// <summary>Beside the doorway, out of his way as he walks out.</summary>
    private static readonly Vector3 AsideAt = new(-1.5f, 0, 1);

    private SceneObject room = null!;
    private SetAgain jaws = null!;
    private Hunt hunt = null!;

    public override string Name => "Trap";

    public override string Summary => "Jaws that hold Zorvik as he comes, and more to lay in his way.";

    public override string Label =>
        "TRAPS\n"
        + "Step in: Zorvik comes, and the jaws\n"
        + "hold him. Lay your own in his way (T)\n"
        + "before he gets up.";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        var held = new Trappable
        {
            minTrapTime = HeldSeconds,
            maxTrapTime = HeldSeconds,
            // Folded up on the floor, which is where getting up begins: a slump on his feet looks like being let go.
            fallIntoTrapAnimatorStateName = ZorvikAnimations.Sleep.Name,
            recoverFromTrapClips = [ZorvikAnimations.GetUp],
        };
        var zorvik = Quarry.Zorvik(ZorvikAt, 205, held);
        var zone = Hunt.Zone(ZorvikAt, 205, out var start);
        zorvik.Require<EnemyZoneDetector>().defaultZone = zone;
        jaws = new SetAgain { make = () => Snares.Jaws("Jaws", JawsAt) };
        jaws.set = jaws.make();
        hunt = new Hunt { enemy = zorvik, start = start, room = room.Transform, catches = 2 };
        room.Add(
        [
            zone.Owner,
            new SceneObject("Room's jaws") { jaws, jaws.set },
            new SceneObject("Doorway", new(0, 0, 1.2f), layer: Layers.IgnoreRays)
            {
                new BoxCollider { Center = new(0, 1, 0), Size = new(Wing.RoomWidth - 0.4f, 2, 0.8f), IsTrigger = true },
                hunt,
            },
            zorvik,
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        await visitor.WalkTo(At(new Vector3(0, 0, 1.4f)));
        await visitor.LookAt(At(ZorvikAt + new Vector3(0, 1.4f, 0)));
        await visitor.Expect(() => jaws.Trap.Broken && hunt.Caught == 1, "Zorvik to walk into the jaws, and be held", 15);

        // Back to the doorway, facing him, and the next set in his way.
        await visitor.WalkTo(At(StandAt));
        await visitor.LookAt(At(JawsAt + new Vector3(0, 1.4f, 0)));
        await visitor.Press(ShowcaseWorld.Trap);
        var laid = () => room.World.Scene.Roots.LastOrDefault(root => root.Name == "Laid jaws")?.Get<Trap>();
        await visitor.Expect(() => laid() is not null, "the trap button to lay a set of jaws");
        await visitor.Expect(() => laid()!.Broken && hunt.Caught == 2, "Zorvik to be held by the laid jaws", 20);
        await visitor.WalkTo(At(AsideAt));
        await visitor.Expect(() => hunt.Leaving, "Zorvik to be let go", HeldSeconds + 8);
        await visitor.Expect(() => hunt.Gone, "Zorvik to walk out", Departure.MostSeconds);
        await visitor.Expect(() => visitor.Player.Alive && visitor.Player.CanLook, "the player to be unharmed");
    }

    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);
}
