using Maze.Content.Models;
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Game.Puzzles;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// A room that each of two characters begins in its own way. A lever sets it as the character now played begins it:
/// that character's sign, the crates back on the table, and the button that knocks them off ready again. Two more levers
/// choose who plays, and the lamp under each says whose turn it is; a swap takes the sign down until the room is set
/// for the new character. A lantern taken by one character stays with that character: put away at a swap, and back in
/// hand at the next.
/// </summary>
public sealed class SetUpRoom : Station
{
    private const string Knocked = "Showcase crates knocked";
    private const string LanternName = "Showcase set-up lantern";
    /// <summary>A hand's breadth in front of the back wall's face, where the button and the levers are fixed.</summary>
    private const float Wall = Wing.RoomDepth - Architecture.WallThickness - 0.05f;

    // Lit from within, but not so much that the colour turns white.
    private static readonly Material RedKnob = new("Lever knob") { Tint = Color.Hex(0xC8321E), Emission = Color.Hex(0x7A1A0E) };

    private readonly PlayerSwapper swapper = new();
    private readonly List<SceneObject> crates = [];
    private readonly SceneObject[] signs = new SceneObject[2];
    private readonly SceneObject[] lamps = new SceneObject[2];
    private SceneObject setLever = null!;
    private readonly SceneObject[] playLevers = new SceneObject[2];
    private SceneObject knock = null!;
    private SceneObject lantern = null!;
    private PlayerSwapperItemsManager items = null!;
    private SceneObject room = null!;
    private bool pictured;

    public override string Name => "Set-ups";

    public override string Summary => "A room set as each of two characters begins it, and levers that choose who plays.";

    public override string Label =>
        "A ROOM FOR EACH CHARACTER\n"
        + "Knock the crates off (E). The left lever\n"
        + "sets the room; the right ones choose\n"
        + "who plays. Each keeps what it holds.";

    public override IEnumerable<(string Term, string Text)> Texts => [(LanternName, "Lantern")];

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        for (var i = 0; i < 2; i++)
        {
            crates.Add(Box($"Crate {i + 1}", new Vector3(-1.1f + i * 0.4f, 1.0f, 2.2f), new(0.3f, 0.3f, 0.3f), Stuff.Pine)
                .With(new RigidBody { IsKinematic = true }));
        }

        knock = new SceneObject("Knock button", new Vector3(0, 1.2f, Wall))
        {
            new BoxCollider { Size = new(0.26f, 0.26f, 0.1f) },
            new SceneObject("Plate", new Vector3(0, 0, 0.03f))
            {
                new MeshRenderer(Shapes.Box(0.26f, 0.26f, 0.03f, bevel: 0.01f).Of(Stuff.Brass).ToMesh(), PropAtlas.Material),
            },
            new SceneObject("Button", new Vector3(0, 0, -0.01f), new Vector3(90, 0, 0))
            {
                new MeshRenderer(Shapes.Cylinder(0.08f, 0.05f).ToMesh(), RedKnob) { castsShadows = false },
            },
            Caption("KNOCK THE CRATES OFF", -0.24f),
        }.With(
            new Selectable(),
            new Interactable { disableOnInteract = true },
            new PlaySoundOnInteract { audioName = SoundNames.SwitchOn },
            new AchieveCheckableEventOnInteract { eventToAchieveOnInteractName = Knocked });
        foreach (var crate in crates)
        {
            // A push alone: a turn as strong would spin a crate this small so fast that it leaps off the table
            // backwards, through the ceiling.
            knock.Add(new AddForceOnInteract
            {
                rb = crate.Require<RigidBody>(),
                useCustomForce = true,
                customForce = new Vector3(0, 0.3f, -1),
                forceMultiplier = 2.5f,
            });
        }

        setLever = Lever("Set lever", new Vector3(-1.8f, 1.2f, Wall), "SET THE ROOM", new ShowNextSetUpOnInteract());
        for (var i = 0; i < 2; i++)
        {
            var leverAt = new Vector3(1.45f + i * 0.8f, 1.2f, Wall);
            playLevers[i] = Lever(
                $"Lever of character {i + 1}", leverAt, $"PLAY {i + 1}", new SwapPlayerOnInteract { playerSwapper = swapper, swapToPlayerID = i });
            var tint = i == 0 ? Color.Hex(0x4F8FFF) : Color.Hex(0xFF6F4F);
            // Low on the wall, under the button: the label takes the wall above.
            signs[i] = new SceneObject($"Sign of character {i + 1}", new Vector3(0, 0.7f, Wall - 0.02f), active: false)
            {
                new WorldText { Text = $"ROOM SET FOR CHARACTER {i + 1}", size = 0.12f, Color = tint, glows = true },
            };
            // Under its lever, lit while that character is played.
            lamps[i] = new SceneObject($"Lamp of character {i + 1}", leverAt + new Vector3(0, -0.55f, -0.05f), active: false)
            {
                new MeshRenderer(Shapes.Sphere(0.07f).ToMesh(), new Material($"Lamp of character {i + 1}") { Tint = tint, Emission = tint }) { castsShadows = false },
                new Light { color = tint, intensity = 0.5f, range = 1.5f },
            };
        }

        lantern = Box("Lantern", new Vector3(1.1f, 0.95f, 2.2f), new(0.14f, 0.2f, 0.14f), Stuff.Brass).With(
            new RigidBody { IsKinematic = true },
            new Selectable { itemName = LanternName },
            new Interactable(),
            new Grabbable(),
            new Consumable());
        // Low at the side, as a lantern is carried by its handle.
        lantern.Add(new SceneObject("GrabTransform", new(0.1f, -0.22f, 0.25f)));
        lantern.Add(new SceneObject("Flame", new Vector3(0, 0.12f, 0))
        {
            new MeshRenderer(Shapes.Sphere(0.035f).ToMesh(), new Material("Lantern flame") { Tint = Color.Hex(0xFFC35A), Emission = Color.Hex(0xFFA030) }) { castsShadows = false },
        });
        items = new PlayerSwapperItemsManager { playerSwapper = swapper };

        var restorer = new ItemPositionRestorer { itemsToRestore = crates };
        var setUps = new FirstPuzzle[2];
        for (var i = 0; i < 2; i++)
        {
            setUps[i] = new FirstPuzzle
            {
                playerPuzzleTransform = new SceneObject($"Start {i + 1}", new Vector3(-1 + i * 2, 0, 1.5f)).Transform,
                objectsInPuzzle = [signs[i]],
                interactablesToEnable = [knock.Require<Interactable>()],
                checkableEventsToFail = [Knocked],
                itemPositionRestorer = restorer,
            };
        }

        var manager = new FirstPuzzleManager2Players
        {
            playerSwapper = swapper,
            tutorialFirstPuzzle = setUps[0],
            playerPuzzles = [new() { PlayerID = 0, FirstPuzzles = [setUps[0]] }, new() { PlayerID = 1, FirstPuzzles = [setUps[1]] }],
        };
        setLever.Require<ShowNextSetUpOnInteract>().manager = manager;
        room.Add([
            new SceneObject("Table", new Vector3(-0.9f, 0, 2.2f)) { new MeshRenderer(Shapes.Box(1.2f, 0.85f, 0.6f).Of(Stuff.OldOak).At(0, 0.425f, 0).ToMesh(), PropAtlas.Material), new BoxCollider { Size = new(1.2f, 0.85f, 0.6f), Center = new(0, 0.425f, 0) } },
            new SceneObject("Stool", new Vector3(1.1f, 0.425f, 2.2f))
            {
                new MeshRenderer(Shapes.Box(0.4f, 0.85f, 0.4f).Of(Stuff.OldOak).ToMesh(), PropAtlas.Material),
                new BoxCollider { Size = new(0.4f, 0.85f, 0.4f) },
            },
            .. crates, knock, setLever, .. playLevers, .. signs, .. lamps, lantern,
            new SceneObject("Characters")
            {
                swapper,
                items,
                new PlayerSwapperTrapSpawner { playerSwapper = swapper },
                new CharacterLamps { swapper = swapper, lamps = lamps },
                new UnsetRoomOnSwap { swapper = swapper, setUps = [.. setUps] },
            },
            new SceneObject("Set-ups") { manager, restorer, setUps.Select((setUp, i) => new SceneObject($"Set-up {i + 1}") { setUp, setUp.playerPuzzleTransform.Owner }) },
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        await visitor.Expect(
            () => ((SceneObject[])[knock, setLever, .. playLevers, .. signs]).All(OnBackWall),
            "the button, levers and signs on the back wall",
            seconds: 0);
        var places = crates.Select(static crate => crate.Transform.Position).ToList();
        await KnockOff(visitor, places);
        await visitor.Expect(() => !knock.Require<Interactable>().Enabled, "the button to be used up");

        await Pull(visitor, setLever);
        await visitor.Expect(() => signs[1].IsActive && !signs[0].IsActive, "the second character's sign, as it is played");
        await visitor.Expect(() => Moved(places) < 0.01f && knock.Require<Interactable>().Enabled, "the crates back and the button ready");

        // The second character takes the lantern, and puts it away when the first takes over.
        var held = lantern.Require<Grabbable>();
        await Use(visitor, lantern);
        await visitor.Expect(() => visitor.Player.ItemsGrabber.CurrentItem == held, "the lantern in the second character's hand");
        await Pull(visitor, playLevers[0]);
        await visitor.Expect(
            () => lamps[0].IsActive && !lamps[1].IsActive && !signs[1].IsActive,
            "the first character's lamp after the swap, and no sign left of a room set for the second");
        await visitor.Expect(
            () => !visitor.Player.ItemsGrabber.CarryingItem && !lantern.IsActive && items.ParkedFor(1) == held,
            "the lantern put away for the second character");

        await KnockOff(visitor, places);
        await Use(visitor, setLever);
        await visitor.Expect(() => signs[0].IsActive && !signs[1].IsActive, "the first character's sign");
        await visitor.Expect(() => Moved(places) < 0.01f, "the crates back again");

        await Use(visitor, playLevers[1]);
        await visitor.Expect(
            () => lamps[1].IsActive && !signs[0].IsActive && lantern.IsActive && visitor.Player.ItemsGrabber.CurrentItem == held
                && items.ParkedFor(1) is null,
            "the lantern back in the second character's hand after the swap back");
        await visitor.PutDown();

        // The room, set again, is the second character's, as the lamp says.
        await Use(visitor, setLever);
        await visitor.Expect(() => signs[1].IsActive && !signs[0].IsActive && lamps[1].IsActive, "the second character's sign under its lamp");
        await visitor.Wait(1);
    }

    /// <summary>
    /// Off the table towards the doorway and onto the floor, and never above the ceiling, which would not stop them.
    /// </summary>
    private async Task KnockOff(Visitor visitor, List<Vector3> places)
    {
        await Use(visitor, knock);
        var highest = 0f;
        await visitor.During(3, () => highest = MathF.Max(highest, crates.Max(crate => Local(crate).Y)));
        await visitor.Expect(
            () => Moved(places) > 0.3f && highest < Architecture.Height
                && crates.All(crate => Local(crate) is { Y: < 0.3f, Z: < 2.2f }),
            "the crates knocked off towards the doorway, onto the floor");
    }

    /// <summary>Uses a lever, whose handle must be seen to swing down and come back to rest.</summary>
    private async Task Pull(Visitor visitor, SceneObject lever)
    {
        var hinge = lever.Child("Hinge")!.Transform;
        var rest = hinge.LocalRotation;
        await Use(visitor, lever);
        var furthest = 0f;
        await visitor.During(3 * PullLeverOnInteract.Seconds, () =>
        {
            furthest = MathF.Max(furthest, Quaternion.Angle(rest, hinge.LocalRotation));

            // The first pull is pictured at its lowest, for those who take pictures.
            if (furthest > 90 && !pictured)
                (pictured, visitor.PictureWanted) = (true, "lever pulled");
        });
        await visitor.Expect(
            () => furthest > 90 && Quaternion.Angle(rest, hinge.LocalRotation) < 1,
            $"{lever.Name}'s handle to swing down and back, not {furthest:F0}°");
    }

    private Vector3 Local(SceneObject thing) => room.Transform.InverseTransformPoint(thing.Transform.Position);

    /// <summary>Right against the wall behind it, not standing out in the room.</summary>
    private bool OnBackWall(SceneObject thing) =>
        room.World.Physics.Raycast(thing.Transform.Position, room.Transform.Forward, out _, 0.1f, hitTriggers: false);

    private float Moved(List<Vector3> places) =>
        crates.Select((crate, i) => Vector3.Distance(crate.Transform.Position, places[i])).Max();

    private async Task Use(Visitor visitor, SceneObject target)
    {
        var at = target.Transform.Position;
        var local = target.Transform.LocalPosition;
        await visitor.WalkTo(room.Transform.TransformPoint(local with { Z = local.Z - 0.9f }));
        await visitor.LookAt(at);
        await visitor.Expect(() => visitor.Selected == target.Path, $"{target.Name} to be aimed at");
        await visitor.Press(ShowcaseWorld.Use);
    }

    /// <summary>
    /// A brass plate on the wall with an iron handle and a glowing red knob, its name over it and a lamp of its own,
    /// so that it stands out from the dark tiles at a glance. Under it, the name would be behind the crates on the table
    /// from most of the room.
    /// </summary>
    private static SceneObject Lever(string name, Vector3 at, string caption, OnInteract response) => new(name, at)
    {
        new BoxCollider { Size = new(0.34f, 0.5f, 0.16f), Center = new(0, 0, -0.03f) },
        new Selectable(),
        new Interactable(),
        new PlaySoundOnInteract { audioName = SoundNames.SwitchOn },
        response,
        new SceneObject("Plate", new Vector3(0, 0, 0.03f))
        {
            new MeshRenderer(Shapes.Box(0.3f, 0.46f, 0.03f, bevel: 0.01f).Of(Stuff.Brass).ToMesh(), PropAtlas.Material),
        },
        // Hinged at its foot, leaning out of the wall.
        new SceneObject("Hinge", new Vector3(0, -0.07f, -0.01f), new Vector3(-25, 0, 0))
        {
            new SceneObject("Handle", new Vector3(0, 0.14f, 0))
            {
                new MeshRenderer(Shapes.Box(0.05f, 0.28f, 0.05f).Of(Stuff.BlackIron).ToMesh(), PropAtlas.Material),
                new SceneObject("Knob", new Vector3(0, 0.15f, 0)) { new MeshRenderer(Shapes.Sphere(0.05f).ToMesh(), RedKnob) { castsShadows = false } },
            },
        },
        new PullLeverOnInteract(),
        Caption(caption, 0.34f),
        new SceneObject("Light", new Vector3(0, 0.1f, -0.6f)) { new Light { color = Color.Hex(0xFFD9A0), intensity = 0.7f, range = 1.4f } },
    };

    private static SceneObject Caption(string text, float height) => new("Caption", new Vector3(0, height, -0.01f))
    {
        new WorldText { Text = text, size = 0.09f, Color = Color.Hex(0xF2EAD6), glows = true },
    };

    private static SceneObject Box(string name, Vector3 at, Vector3 size, Stuff stuff) => new(name, at)
    {
        new MeshRenderer(Shapes.Box(size.X, size.Y, size.Z).Of(stuff).ToMesh(), PropAtlas.Material),
        new BoxCollider { Size = size },
    };
}

/// <summary>Sets the room as the character now played begins it.</summary>
public sealed class ShowNextSetUpOnInteract : InstantOnInteract
{
    [Required] public FirstPuzzleManager2Players manager = null!;

    protected override void Respond() => manager.ShowNextPuzzle();
}

/// <summary>Swings the lever's handle down and back up, so that a pull is seen to be taken.</summary>
public sealed class PullLeverOnInteract : InstantOnInteract
{
    /// <summary>Degrees down from where the handle rests, and the seconds of each way.</summary>
    public const float Swing = 130, Seconds = 0.25f;

    private Transform Hinge => Owner.Child("Hinge")!.Transform;

    protected override void Respond()
    {
        Hinge.KillTweens(complete: true);
        Hinge.TweenTurnBy(new Vector3(-Swing, 0, 0), Seconds).Looped(2, yoyo: true);
    }
}

/// <summary>Lights the lamp of the character being played, and only that one.</summary>
public sealed class CharacterLamps : Component
{
    [Required] public PlayerSwapper swapper = null!;
    public SceneObject[] lamps = [];

    protected override void OnStart() =>
        swapper.Follow(this, id => { for (var i = 0; i < lamps.Length; i++) lamps[i].SetActive(i == id); });
}
