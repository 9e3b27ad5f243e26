/*
 * Furnishes a small shooting range and plays it through as a visitor would. Furnish builds the
 * gun, crates and targets, and keeps the components and lamps that Play later checks, so it has to
 * run before Play. Play takes the gun, empties the first crate into it, then fires once at each
 * target, waiting for each lamp before going on. Positions are kept in the room's own space and
 * turned into world points by At.
 */
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Game.Interaction;
using Quorvane.Game.Interaction.Weapons;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// An egg gun on a table, crates of eggs to load it from, and three targets on the back wall that light up when hit.
/// </summary>
public sealed class GunRoom : Station
{
    /// <summary>
    /// Names the event that the gun's buttons follow; it is passed to EggGun.Gun and used nowhere
    /// else in the room.
    /// </summary>
    private const string Loaded = "Showcase egg gun loaded";

    private static readonly Vector3 TableAt = new(-1.6f, 0, 2.2f);
    private static readonly Vector3[] CratesAt = [new(1.4f, 0, 2.0f), new(2.2f, 0, 2.0f)];
    // Low enough that their lamps, once lit, stay under the label.
    private static readonly Vector3[] TargetsAt = [new(-1.6f, 1.1f, 5.8f), new(0, 0.8f, 5.8f), new(1.6f, 1.1f, 5.8f)];

    private SceneObject room = null!;
    private EggsGun gun = null!;
    /// <summary>
    /// Filled by Target in the order of TargetsAt, so hits[i] is the lamp of the target at
    /// TargetsAt[i].
    /// </summary>
    private readonly List<SceneObject> hits = [];
    private readonly List<BulletsContainer> crates = [];

    public override string Name => "Gun";

    public override string Summary => "An egg gun to load from a crate and three targets to hit.";

    public override string Label =>
        "GUNS AND TARGETS\n"
        + "Take the egg gun (E), load it\n"
        + "from a crate (E), and hit\n"
        + "the three targets (F).";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        room.Add(EggGun.Table(TableAt));
        room.Add(EggGun.Gun(TableAt + CarriedGun.OnStand, Loaded, out gun));
        foreach (var at in CratesAt)
        {
            room.Add(EggGun.Crate(at, out var crate));
            crates.Add(crate);
        }

        foreach (var at in TargetsAt)
            room.Add(Target(at));
    }

    public override async Task Play(Visitor visitor)
    {
        await CarriedGun.Take(visitor, At(TableAt + CarriedGun.OnStand), gun, "the gun");

        // Aims just over the crate, whose box is 0.28 high and whose eggs lie at 0.32.
        var crate = At(CratesAt[0] + new Vector3(0, 0.35f, 0));
        await visitor.WalkTo(crate + new Vector3(-0.8f, 0, 0));
        await visitor.LookAt(crate);
        await visitor.Press(ShowcaseWorld.Use);
        // Both counts are checked, 5 in the gun and 0 in the crate, so eggs that were copied
        // rather than moved would fail here.
        await visitor.Expect(
            () => gun.Bullets == EggGun.EggsPerCrate && crates[0].BulletAmount == 0, "the crate's eggs in the gun");

        await visitor.WalkTo(At(new Vector3(0, 0, 3)));
        for (var i = 0; i < TargetsAt.Length; i++)
        {
            await visitor.LookAt(At(TargetsAt[i]));
            await visitor.Press(ShowcaseWorld.Act);
            // Waiting inside the loop keeps i on the target just shot, and gives the egg time to
            // fly before the next aim.
            await visitor.Expect(() => hits[i].IsActive, $"target {i + 1} to light up when hit", 3);
        }

        // Three shots out of five eggs leave 2; a shot that spent none, or more than one, shows up
        // here.
        await visitor.Expect(() => gun.Bullets == EggGun.EggsPerCrate - TargetsAt.Length, "an egg spent on each shot");
        await visitor.PutDown();
    }

    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);



    /// <summary>A painted board on a post; a hit lights the lamp above it.</summary>
    private SceneObject Target(Vector3 at)
    {
        // One lamp object serves three uses: a child of the target, the thing that a hit switches
        // on, and the entry in hits that Play watches.
        var lit = new SceneObject("Hit", new(0, 0.42f, 0), active: false)
        {
            new MeshRenderer(Sphere(0.07f).ToMesh(), Glows.Steady)
            {
                castsShadows = false,
                Color = Color.Hex(0x8CFF7A),
            },
            new Light { color = Color.Hex(0x8CFF7A), intensity = 0.7f, range = 2.5f },
        };
        hits.Add(lit);
        // The smaller discs are thicker, 0.035 and 0.04 against 0.03, so they are not buried
        // inside the larger one.
        var board = Join(
            Cylinder(0.3f, 0.03f, 20).Turned(pitch: 90).Of(Enamel),
            Cylinder(0.2f, 0.035f, 20).Turned(pitch: 90).Of(RedPaint),
            Cylinder(0.09f, 0.04f, 16).Turned(pitch: 90).Of(Enamel));
        return new SceneObject("Target", at)
        {
            new WeaponTarget(),
            new ActiveObjectOnGetShot { objectsToActive = [lit] },
            new PlaySoundOnGetShot { audioName = SoundNames.TenseHit },
            new SceneObject("Board") // the egg strikes a child, and the target above it hears
            {
                new MeshRenderer(board.ToMesh(), PropAtlas.Material),
                new BoxCollider { Size = new(0.6f, 0.6f, 0.05f) },
            },
            lit,
        };
    }
}
