/*
 * Furnishes a room with three floor mats whose trigger boxes carry the game's own trigger
 * components, then walks a visitor over them to check each outcome. Furnish must run before Play,
 * since it fills the room, crate and lamp fields that Play and Spot read. The notice and crate
 * mats act directly, the crate one through the crate's rigid body. The cutscene mat works by name:
 * its components, the cutscene and the lamp's switch sit on separate objects and meet only through
 * one shared string.
 */
using Maze.Content.Models;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Environment;

namespace Quorvane.Showcase.Stations;

/// <summary>
/// Trigger zones: a mat that says something when stepped on, one that tips a crate off a shelf, and one that plays a
/// cutscene in which the room's lamp flickers on.
/// </summary>
public sealed class ZonesRoom : Station
{
    /// <summary>
    /// The key the notice mat sends and Texts pairs with its sentence. Play checks for "Staff
    /// only", which this key does not start with, so showing the bare key fails the station.
    /// </summary>
    public const string Warning = "Showcase staff only";
    /// <summary>
    /// Names both the cutscene and the checkable event that lights the lamp. The mat, the cutscene,
    /// the lamp's switch and the check in Play must agree on it.
    /// </summary>
    private const string LampsOn = "Showcase lamps on";
    /// <summary>
    /// Room coordinates: x runs across from the doorway's middle, z from the doorway towards the
    /// back wall.
    /// </summary>
    private static readonly Vector3 ShelfAt = new(0, 2.3f, 4.4f), LampAt = new(1.8f, 2.2f, 4.6f);
    /// <summary>
    /// Mats are 1.2 m wide and stand 1.8 m apart, which leaves 0.6 m between neighbours, so their
    /// trigger boxes do not overlap.
    /// </summary>
    private static readonly Vector3 TextMat = new(-1.8f, 0, 2), CrateMat = new(0, 0, 2), CutsceneMat = new(1.8f, 0, 2);

    private SceneObject room = null!;
    private SceneObject crate = null!;
    private SceneObject lamp = null!;

    public override string Name => "Zones";

    public override string Summary => "Mats that show a notice, drop a crate and play a cutscene when stepped on.";

    public override string Label =>
        "TRIGGER ZONES\n"
        + "Step on each mat in turn.\n"
        + "Left: a notice. Middle: a crate falls.\n"
        + "Right: a cutscene lights the lamp.";

    public override IEnumerable<(string Term, string Text)> Texts =>
        [(Warning, "Staff only beyond this point, by order of the management.")];

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        // Starts inactive, bulb and light together, so that its becoming active is what Play can
        // check.
        lamp = new SceneObject("Lamp", LampAt, active: false)
        {
            new MeshRenderer(Shapes.Sphere(0.1f).ToMesh(), Glows.Steady)
            {
                // The light sits at the centre of this sphere, so a shadow from the bulb would
                // fall across its own light.
                castsShadows = false,
                Color = Color.Hex(0xFFD890),
            },
            new Light { color = Color.Hex(0xFFD890), intensity = 0.8f, range = 3 },
        };
        // The crate's middle is 0.18 m above the shelf's: half the board's 0.06 m plus half the
        // crate's 0.3 m. Kinematic, it stays there until the mat throws it.
        crate = Box("Crate", ShelfAt + new Vector3(0, 0.18f, 0), new(0.3f, 0.3f, 0.3f), Stuff.Pine).With(
            new RigidBody { IsKinematic = true },
            new DestroyOnCollision
            {
                impactEffect = new Template(() => Box("Dent", default, new(0.5f, 0.5f, 0.02f), Stuff.BlackIron)),
            });
        var cutscene = new Cutscene
        {
            cutSceneName = LampsOn,
            cutsceneAnimation = new TimelinePlayer { timeline = new Timeline(1.5f) },
        };
        room.Add((SceneObject[])[
            // Out of reach, and with nothing to meet: the crate's first touch is the floor, where it stops. It hangs
            // from the ceiling by two rods, as the lamp does by its flex.
            new SceneObject("Shelf", ShelfAt)
            {
                // The rods start at 0.03 m, the board's top face, and 0.05 m in from its ends.
                new MeshRenderer(
                    Shapes.Join(
                        Shapes.Box(1.2f, 0.06f, 0.6f).Of(Stuff.Pine),
                        UpToTheCeiling(ShelfAt, new Vector3(-0.55f, 0.03f, 0), 0.012f),
                        UpToTheCeiling(ShelfAt, new Vector3(0.55f, 0.03f, 0), 0.012f)).ToMesh(),
                    PropAtlas.Material),
            },
            new SceneObject("Flex", LampAt)
            {
                new MeshRenderer(
                    Shapes.Join(
                        Shapes.Sphere(0.04f, 8).At(0, 0.1f, 0).Of(Stuff.Brass),
                        UpToTheCeiling(LampAt, new Vector3(0, 0.1f, 0), 0.006f)).ToMesh(),
                    PropAtlas.Material),
            },
            crate,
            lamp,
            Mat("Notice mat", TextMat, Stuff.Enamel, new ShowTextOnTriggerEnter
            {
                tagToDetect = Tags.Player,
                messageText = Warning,
            }),
            Mat("Crate mat", CrateMat, Stuff.Brass, new ThrowObjectsOnTriggerEnter
            {
                otherTag = Tags.Player,
                objectsToThrow = [new() { objectToMove = crate.Require<RigidBody>(), force = new(0, 20, -60) }],
            }),
            Mat(
                "Cutscene mat",
                CutsceneMat,
                Stuff.Steel,
                new PlayCutsceneOnPlayerTriggerEnter { cutsceneName = LampsOn },
                new AchieveCheckableEventOnPlayerTriggerEnter { eventToAchieveOnCheatName = LampsOn }),
            new SceneObject("Cutscene", active: false) { cutscene, cutscene.cutsceneAnimation },
            new SceneObject("Cutscene listing") { new Listing(cutscene) },
            new SceneObject("Lamp switch")
            {
                new ActiveObjectOnAchieveCheckableEvent { eventToCheckName = LampsOn, objectToActive = lamp },
            },
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        await visitor.WalkTo(Spot(TextMat));
        await visitor.Expect(() => visitor.Message.StartsWith("Staff only", StringComparison.Ordinal), "the notice");
        await visitor.WalkTo(Spot(CrateMat));
        await visitor.LookAt(Spot(new Vector3(0, 1.2f, 4.2f)));
        // Seen to be loose first, because the landing check below looks for a kinematic body,
        // which the crate also is before it is thrown.
        await visitor.Expect(() => !crate.Require<RigidBody>().IsKinematic, "the crate to tip off the shelf");
        // Down to where it comes to rest, as a player's eyes follow it.
        await visitor.LookAt(Spot(new Vector3(0, 0.2f, 3.5f)));
        // Height tells landed from not yet thrown: on the shelf its middle is at 2.48 m, flat on
        // the floor at about 0.15 m.
        await visitor.Expect(
            () => crate.Require<RigidBody>().IsKinematic && crate.Transform.Position.Y < 0.5f, "the crate to land on the floor", 3);
        await visitor.Snap("crate-landed");
        // Comes after the picture, which needs the crate still there. The wait is longer than the
        // usual 5 seconds because the crate lies a while before it goes.
        await visitor.Expect(() => crate.IsDestroyed, "the crate to go a while after it landed", seconds: 7);
        await visitor.WalkTo(Spot(CutsceneMat));
        await visitor.Expect(() => visitor.LastCutscene == LampsOn, "the cutscene");
        await visitor.Expect(() => lamp.IsActive, "the lamp to light");
        // Outlasts the 1.5 second timeline, so the visitor does not walk off in the middle of the
        // cutscene.
        await visitor.Wait(2);
    }

    private Vector3 Spot(Vector3 at) => room.Transform.TransformPoint(at);

    /// <summary>A mat on the floor, with the trigger above it that carries what it does.</summary>
    private static SceneObject Mat(string name, Vector3 at, Stuff stuff, params Component[] effects) => new(name, at)
    {
        new MeshRenderer(Shapes.Box(1.2f, 0.02f, 1.2f).Of(stuff).ToMesh(), PropAtlas.Material),
        new SceneObject("Zone", Vector3.Up) { new BoxCollider { Size = new(1.2f, 2, 1.2f), IsTrigger = true } }
            .With(effects),
    };

    /// <summary>A black iron rod from <paramref name="foot"/>, on a thing hung at <paramref name="hungAt"/> up to the ceiling.</summary>
    private static Shape UpToTheCeiling(Vector3 hungAt, Vector3 foot, float radius) =>
        Shapes.Rod(foot, foot with { Y = Architecture.Height - hungAt.Y }, radius).Of(Stuff.BlackIron);

    private static SceneObject Box(string name, Vector3 at, Vector3 size, Stuff stuff) => new(name, at)
    {
        new MeshRenderer(Shapes.Box(size.X, size.Y, size.Z).Of(stuff).ToMesh(), PropAtlas.Material),
        new BoxCollider { Size = size },
    };

    /// <summary>Puts the room's cutscene on the manager's list, which the game's scenes author by hand.</summary>
    private sealed class Listing(Cutscene cutscene) : Component
    {
        [Inject] private ICutsceneManager manager = null!;

        /// <summary>
        /// The list is reached through the concrete class, so the cast throws if another
        /// ICutsceneManager is registered. This sits on an active object of its own, while the
        /// cutscene's object starts inactive.
        /// </summary>
        protected override void OnCreate() => ((CutsceneManager)manager).cutscenes.Add(cutscene);
    }
}
