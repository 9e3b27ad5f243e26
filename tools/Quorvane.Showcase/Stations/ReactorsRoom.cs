/*
 * Named events join the parts of this room: each switch achieves its own, and the components on
 * the "Code" object turn all three into SafeOpen, which swaps the doors, plays a sound and brings
 * in the key. No switch refers to the safe directly, so a name must be the same wherever it is
 * achieved and checked. Furnish builds everything and fills the lists and the key that Play reads,
 * so it has to run first. Play throws the switches in order, checking lamp and count after each,
 * and then looks for the key.
 */
using Maze.Content.Models;
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;

namespace Quorvane.Showcase.Stations;

/// <summary>
/// Checkable events and the components that react to them: three switches, each lighting its lamp, which together
/// open a wall safe and put a key in it.
/// </summary>
public sealed class ReactorsRoom : Station
{
    /// <summary>
    /// Achieved by the "Code" object once all the switches' events are, and checked by the door,
    /// the sound and the key's spawner.
    /// </summary>
    private const string SafeOpen = "Showcase safe open";
    /// <summary>
    /// A text's term, not an event: Texts gives its wording, with places for the count and the
    /// total.
    /// </summary>
    private const string Count = "Showcase switches thrown";
    /// <summary>
    /// The length sets how many switches Furnish builds and Play throws. The label, the summary and
    /// the message Play expects say three in words of their own and must change with it.
    /// </summary>
    private static readonly string[] Switches = ["Showcase switch 1", "Showcase switch 2", "Showcase switch 3"];

    /// <summary>The face of the back wall, which the switches and the safe are fixed to.</summary>
    private const float Wall = Wing.RoomDepth - Architecture.WallThickness;

    private const float PlateDepth = 0.06f, SafeDepth = 0.25f;

    /// <summary>The middle of the safe's front, a little in front of its body.</summary>
    private static readonly Vector3 SafeAt = new(2.2f, 1.2f, Wall - SafeDepth / 2 - 0.05f);

    private SceneObject room = null!;
    private SceneObject key = null!;
    /// <summary>
    /// In the order of Switches, so that lamps[i] belongs to switch i.
    /// </summary>
    private readonly List<SceneObject> lamps = [];
    private readonly List<MeshRenderer> onTheWall = [];

    public override string Name => "Reactors";

    public override string Summary => "Three switches that light their lamps, are counted, and together open a safe.";

    public override string Label =>
        "CHECKABLE EVENTS\nThrow the three switches (E).\nEach lights its lamp and is counted;\nall three open the safe.";

    public override IEnumerable<(string Term, string Text)> Texts => [(Count, "Switch {0} of {1} thrown")];

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        for (var i = 0; i < Switches.Length; i++)
            room.Add(Switch(i));

        // Spans 0.10 to 0.14 in front of SafeAt, while the safe's body begins 0.075 in front of
        // it, so the door stands clear of the body.
        var door = Box("Safe door", SafeAt + new Vector3(0, 0, -0.12f), new(0.5f, 0.5f, 0.04f), Stuff.BlackIron);
        // The same door turned a quarter about its left edge: its width now runs along Z, and it
        // stands at X -0.27, just outside the closed door's edge at -0.25.
        var openDoor = Box(
            "Safe door, open", SafeAt + new Vector3(-0.27f, 0, -0.38f), new(0.04f, 0.5f, 0.5f), Stuff.BlackIron);
        openDoor.SetActive(false);
        // Has no place of its own, as the spawner is given the key spot to put it at.
        key = Box("Key", default, new(0.12f, 0.03f, 0.05f), Stuff.Brass).With(
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            new Grabbable(),
            new Consumable());
        // Hidden until the safe opens; Play takes its becoming active as the sign that it was
        // spawned.
        key.SetActive(false);
        var spot = new SceneObject("Key spot", SafeAt + new Vector3(0, -0.15f, 0));
        room.Add((SceneObject[])[
            OnTheWall(Box("Safe", SafeAt + new Vector3(0, 0, 0.05f), new(0.6f, 0.6f, SafeDepth), Stuff.Steel)),
            door,
            openDoor,
            key,
            spot,
            new SceneObject("Code")
            {
                new AchieveEventOnAchieveMultipleCheckableEvents
                {
                    // Spread into a new collection, so the component does not hold the shared
                    // array.
                    eventsToCheckName = [.. Switches],
                    achieveEventNameOnAchievedAllEvents = SafeOpen,
                },
                new SwitchBetweenObjectsOnAchieveCheckableEvent
                {
                    eventToCheckName = SafeOpen,
                    objectToActive = openDoor,
                    objectToUnactive = door,
                },
                new PlaySoundOnAchieveCheckableEvent
                {
                    eventToCheckName = SafeOpen,
                    soundName = SoundNames.AllSwitches,
                },
                new ShowCountOnAchieveSeveralCheckableEvents
                {
                    messageText = Count,
                    eventsToCheckName = [.. Switches],
                    showTextInLastOne = true,
                },
                new AppearItemSceneSource { appearItem = key },
                new SpawnItemOnAchieveEvent { eventToCheckName = SafeOpen, spawnPoint = spot.Transform },
            },
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        await visitor.Expect(
            () => onTheWall.All(drawn => Meets(drawn, room.Transform.Forward)), "the switches and the safe on the back wall", 0);
        for (var i = 0; i < Switches.Length; i++)
        {
            // Already in world space, so the 0.75 taken from Z below is a step back from the
            // switch only while the room's depth runs along the world's Z.
            var plate = room.Transform.TransformPoint(SwitchAt(i));
            await visitor.WalkTo(plate with { Z = plate.Z - 0.75f });
            await visitor.LookAt(plate);
            await visitor.Press(ShowcaseWorld.Use);
            await visitor.Expect(() => lamps[i].IsActive, $"lamp {i + 1} to light");
            // The switches are thrown one at a time, so after switch i the count is i + 1. The
            // third message appears too because showTextInLastOne is set.
            await visitor.Expect(() => visitor.Message == $"Switch {i + 1} of 3 thrown", $"the count at {i + 1}");
        }

        await visitor.Expect(() => key.IsActive, "the key to appear in the open safe");
    }

    /// <summary>
    /// X is -1.6, -0.7 and 0.2 for the three switches, left of the safe, whose edge is at 1.9. Half
    /// the plate's depth off the wall puts its back against it.
    /// </summary>
    private static Vector3 SwitchAt(int i) => new(-1.6f + i * 0.9f, 1.2f, Wall - PlateDepth / 2);

    private SceneObject Switch(int i)
    {
        var at = SwitchAt(i);
        // Under its switch, clear of the label above.
        var lamp = new SceneObject("Lit", at + new Vector3(0, -0.35f, 0), active: false)
        {
            new MeshRenderer(Shapes.Sphere(0.06f).ToMesh(), Glows.Steady)
            {
                castsShadows = false,
                Color = Color.Hex(0xFFB347),
            },
            new Light { color = Color.Hex(0xFFB347), intensity = 0.6f, range = 2 },
        };
        lamps.Add(lamp);
        var plate = OnTheWall(Box($"Switch {i + 1}", at, new(0.18f, 0.3f, PlateDepth), Stuff.Enamel)).With(
            new Selectable(),
            new Interactable(),
            new AchieveCheckableEventOnInteract { eventToAchieveOnInteractName = Switches[i] },
            new PlaySoundOnInteract { audioName = SoundNames.SwitchOn },
            new ActiveObjectsOnAchieveCheckableEvent
            {
                eventToCheckName = Switches[i],
                objectsToActive = [lamp],
                disactiveIfActived = false,
            });
        // The lamp is placed in the room's space, like the plate, so it goes beside the plate and
        // not under it, where the switch's position would be added twice.
        return new SceneObject($"Switch {i + 1} and lamp") { plate, lamp };
    }

    /// <summary>
    /// Notes the fixture's renderer for Play's check against the wall and hands the same object
    /// back, so it can wrap a Box in place. The fixture must already have a MeshRenderer.
    /// </summary>
    private SceneObject OnTheWall(SceneObject fixture)
    {
        onTheWall.Add(fixture.Require<MeshRenderer>());
        return fixture;
    }

    /// <summary>
    /// The collider has the size of the mesh, and both are centred on the given place.
    /// </summary>
    private static SceneObject Box(string name, Vector3 at, Vector3 size, Stuff stuff) => new(name, at)
    {
        new MeshRenderer(Shapes.Box(size.X, size.Y, size.Z).Of(stuff).ToMesh(), PropAtlas.Material),
        new BoxCollider { Size = size },
    };
}
