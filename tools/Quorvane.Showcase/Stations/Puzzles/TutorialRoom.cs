/*
 * Furnish builds the sign, the bell, the lamp and a Tutorial whose steps are gathered from the
 * children of one "Steps" object; Play then goes through that scene as a visitor and checks it.
 * Using the sign runs Starter, which awaits the tutorial's sequence and keeps its result in
 * Answer. The lamp, taught last, achieves the event that the tutorial is told to end on. Furnish
 * must run before Play, since it fills the fields Play reads. Positions are in the room's own
 * space until Spot turns them into world space for the visitor.
 */
using Maze.Content.Models;
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.CheckableEvents;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Game.Tutorial;
using Quorvane.Views;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// A tutorial, begun by using the sign: a greeting, then walking, looking, crouching, standing and using two
/// things in turn, each taught by a text, and a closing message with its sound.
/// </summary>
public sealed class TutorialRoom : Station
{
    /// <summary>
    /// EndOnLastUse achieves this event and the tutorial has it as its ending event, so both must
    /// be given the same name.
    /// </summary>
    private const string Done = "Showcase tutorial done";
    // Low enough that, from the doorway, it stands under the label on the wall behind it.
    private static readonly Vector3 SignAt = new(0, 1.1f, 2.2f);

    // On shelves against the back wall, below its label: how far a shelf reaches from the wall past the thing on it.
    private const float ShelfBack = Wing.RoomDepth - Architecture.WallThickness, ShelfReach = 0.35f;
    private static readonly Vector3 BellAt = new(-1.2f, 1.1f, ShelfBack - ShelfReach);
    /// <summary>
    /// Shares the bell's height and depth. Static fields are set in the order they are written, so
    /// this must stay below BellAt.
    /// </summary>
    private static readonly Vector3 LampAt = BellAt with { X = 1.2f };

    private static readonly (string Term, string Text)[] Lines =
    [
        ("Showcase tutorial welcome", "Welcome to the staff wing. Let us learn the basics."),
        ("Showcase tutorial walk", "Walk with W, A, S and D."),
        ("Showcase tutorial look", "Move the mouse to look around."),
        ("Showcase tutorial crouch", "Press C to crouch."),
        ("Showcase tutorial stand", "Press C again to stand up."),
        ("Showcase tutorial use", "Use the bell, then the lamp, with E."),
        ("Showcase tutorial bell", "Bell: ring me"),
        ("Showcase tutorial lamp", "Lamp: switch me on"),
        ("Showcase tutorial end", "Well done. You know all you need."),
        ("Showcase tutorial bell name", "Bell"),
        ("Showcase tutorial lamp name", "Lamp"),
    ];

    private SceneObject room = null!;
    private Tutorial tutorial = null!;
    private Starter starter = null!;
    /// <summary>
    /// The bell, then the lamp. Furnish takes the second as the last thing taught, and Play pairs
    /// each with its position by index.
    /// </summary>
    private readonly List<Interactable> things = [];
    private readonly List<MeshRenderer> shelves = [];
    private MeshRenderer post = null!;
    private SceneObject glow = null!;
    /// <summary>
    /// These four steps are kept as fields so that Play can watch when each begins and stops
    /// waiting. Their order here means nothing; the lessons follow the order in "Steps".
    /// </summary>
    private readonly CameraControlTutorial look = new();
    private readonly PlayerMovementControlTutorial walk = new();
    private readonly BendDownControlTutorial crouch = new();
    private readonly StandUpControlTutorial stand = new();

    public override string Name => "Tutorial";

    public override string Summary => "A tutorial of messages, begun from a sign.";

    public override string Label =>
        "A TUTORIAL\n"
        + "Use the sign (E), and do what\n"
        + "the messages say. It ends with\n"
        + "a message and a chime.";

    public override IEnumerable<(string Term, string Text)> Texts => Lines;

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        // Their names are terms too: the lesson gives them back by translating them.
        var bell = Thing("Bell", Lines[9].Term, BellAt, Stuff.Brass, SoundNames.SwitchOn);
        var lamp = Thing("Lamp", Lines[10].Term, LampAt, Stuff.Enamel, SoundNames.SwitchOn);
        // The lesson says to switch it on, so it lights, and goes out at the next use.
        glow = new SceneObject("Glow", new Vector3(0, 0.22f, 0), active: false)
        {
            new MeshRenderer(Shapes.Sphere(0.07f).ToMesh(), Glows.Steady) { castsShadows = false, Color = Color.Hex(0xFFD89A) },
            new Light { color = Color.Hex(0xFFD89A), intensity = 0.8f, range = 3 },
        };
        lamp.Add(glow);
        lamp.Add(new ActiveObjectOnInteract { objectToActive = glow });
        // Filled before the steps and the tutorial are made, as both take from this list.
        things.AddRange([bell.Require<Interactable>(), lamp.Require<Interactable>()]);
        // The shelf is the first child Thing gives each object, and the glow was added to the lamp
        // after it, so index 0 is the shelf on both.
        shelves.AddRange([bell.Children[0].Require<MeshRenderer>(), lamp.Children[0].Require<MeshRenderer>()]);
        // As tall as the sign's centre is high. Its middle hangs half that below the sign, at
        // 0.55, so it runs from the floor at 0 up to 1.1.
        post = new MeshRenderer(Shapes.Box(0.05f, SignAt.Y, 0.05f).Of(Stuff.BlackIron).ToMesh(), PropAtlas.Material);
        // Each text stands just before the lesson it explains, and Play expects the lessons in
        // this order. EndOnLastUse is a plain Component, not a ControlsTutorial, so it is not
        // gathered as a step and only listens.
        var steps = new SceneObject("Steps")
        {
            new Pause { seconds = 2.5f },
            Text(1), walk,
            Text(2), look,
            Text(3), crouch,
            Text(4), stand,
            Text(5),
            new InteractablesTutorial
            {
                interactablesTutorial =
                [
                    Taught(bell, Lines[6].Term),
                    Taught(lamp, Lines[7].Term),
                ],
            },
            new EndOnLastUse { lastThing = things[1], eventName = Done },
        };
        // Made after the steps, because it collects them here. The bell and lamp are handed over
        // to be disabled, which is why Play waits for each to be enabled before using it.
        tutorial = new Tutorial
        {
            startTutorialMessage = Lines[0].Term,
            endTutorialMessage = Lines[8].Term,
            eventToEndTutorial = Done,
            endTutorialSound = SoundNames.AllSwitches,
            interactablesToDisable = things,
            miniTutorials = [.. steps.GetAll<ControlsTutorial>()],
        };
        starter = new Starter { tutorial = tutorial };
        // The sign is 0.05 deep, so its front is at -0.025 and its back at 0.025: the words at
        // -0.03 stand just clear of the front, and the post, centred at 0.05, touches the back.
        room.Add((SceneObject[])[
            bell,
            lamp,
            new SceneObject("Tutorial") { tutorial, steps },
            new SceneObject("Sign", SignAt)
            {
                new MeshRenderer(Shapes.Box(0.6f, 0.4f, 0.05f).Of(Stuff.Enamel).ToMesh(), PropAtlas.Material),
                new BoxCollider { Size = new(0.6f, 0.4f, 0.05f) },
                new Selectable(),
                new Interactable { disableOnInteract = true },
                starter,
                new SceneObject("Words", new Vector3(0, 0.05f, -0.03f))
                {
                    new WorldText { Text = "TUTORIAL", size = 0.1f, Color = Color.Hex(0x2A2A2A) },
                },
                // From the floor up behind the sign.
                new SceneObject("Stand", new Vector3(0, -SignAt.Y / 2, 0.05f)) { post },
            },
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        // Checked at once, with no time allowed, since these are fixed from the moment the room is
        // furnished.
        await visitor.Expect(
            () => Meets(post, Vector3.Down) && shelves.All(shelf => Meets(shelf, room.Transform.Forward)),
            "the sign's post to stand on the floor and the shelves against the back wall",
            seconds: 0);
        // On the floor, 0.9 in front of the sign.
        await visitor.WalkTo(Spot(SignAt with { Y = 0, Z = 1.3f }));
        await visitor.LookAt(Spot(SignAt));
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Expect(() => visitor.Message.StartsWith("Welcome", StringComparison.Ordinal), "the greeting");
        await visitor.Wait(1);
        // Asked a second time after a second's wait, to show that the 2.5 second Pause keeps the
        // first lesson's text from replacing the greeting.
        await visitor.Expect(() => visitor.Message.StartsWith("Welcome", StringComparison.Ordinal), "the greeting to stay up");

        // A player does each lesson once its control has come up on the screen; done earlier, it would go unseen.
        var scheme = starter.Controls.GameInputController;
        // Only the movement control is up in the walking lesson, so the step is taken without turning: back from the sign.
        await Lesson(visitor, walk, scheme.MovementInput, "walking", () => visitor.Hold(Key.S, 0.3f));
        await Lesson(visitor, look, scheme.LookInput, "looking", () => visitor.LookAt(Spot(BellAt)));
        await Lesson(visitor, crouch, scheme.BendDownInputView, "crouching", () => visitor.Press(Key.C));
        // The lesson's end shows only that its step stopped waiting; this checks that the player's
        // posture really changed.
        await visitor.Expect(() => !visitor.Player.IsStanding, "the visitor to crouch");
        await Lesson(visitor, stand, scheme.StandUpInputView, "standing", () => visitor.Press(Key.C));
        await visitor.Expect(() => visitor.Player.IsStanding, "the visitor to stand");
        foreach (var (thing, at) in new[] { (things[0], BellAt), (things[1], LampAt) })
        {
            await visitor.Expect(() => thing.Enabled, $"the {thing.Owner.Name.ToLowerInvariant()} to be taught");
            // Stops 0.9 short of the thing, on the doorway's side.
            await visitor.WalkTo(Spot(at with { Z = at.Z - 0.9f }));
            await visitor.LookAt(Spot(at));
            await visitor.Press(ShowcaseWorld.Use);
        }

        await visitor.Expect(() => glow.IsActive, "the lamp to light when switched on");
        // Answer is null while the tutorial runs, so neither an unfinished tutorial nor one that
        // returned false passes.
        await visitor.Expect(() => starter.Answer == true, "the tutorial to end well");
        await visitor.Expect(() => visitor.Message.StartsWith("Well done", StringComparison.Ordinal), "the closing message");
        await visitor.Expect(() => visitor.Heard(SoundNames.AllSwitches), "the closing chime");
        await visitor.Expect(() => things.All(thing => thing.Enabled), "the bell and the lamp back in play");
        await visitor.Wait(1);
    }

    /// <summary>
    /// Waits for the step and its control to be ready, does the act, then waits for the step to
    /// end. The control is looked up by the caller before the wait starts; if it is null the
    /// pattern cannot match, and the first expectation is not met.
    /// </summary>
    private static async Task Lesson(Visitor visitor, ControlsTutorial step, IWindow? control, string name, Func<Task> act)
    {
        await visitor.Expect(
            () => step.IsWaiting && control is View { Visible: true, CanvasGroup.interactable: true },
            $"the {name} lesson and its control",
            seconds: 10);
        await act();
        await visitor.Expect(() => !step.IsWaiting, $"the {name} lesson to end on its control");
    }

    /// <summary>
    /// Takes a place in the room to world space, so that Play works wherever the room stands.
    /// </summary>
    private Vector3 Spot(Vector3 at) => room.Transform.TransformPoint(at);

    private static ShowTextTutorial Text(int line) => new() { text = Lines[line].Term, duration = 3 };

    /// <summary>
    /// The name is the prompt shown while teaching, such as "Bell: ring me", apart from the plain
    /// itemName the thing carries. The thing must have both an Interactable and a Selectable.
    /// </summary>
    private static InteractablesTutorial.InteractableTutorialMode Taught(SceneObject thing, string name) => new()
    {
        Interactable = thing.Require<Interactable>(),
        Selectable = thing.Require<Selectable>(),
        TutorialItemName = name,
    };

    /// <summary>
    /// The box is 0.3 high, so its underside is at -0.15, where the top of the shelf lies (-0.17 +
    /// 0.02). The shelf's centre is 0.1 behind the thing and it reaches 0.25 further, making the
    /// 0.35 of ShelfReach that brings it to the wall.
    /// </summary>
    private static SceneObject Thing(string name, string term, Vector3 at, Stuff stuff, string sound) => new(name, at)
    {
        new MeshRenderer(Shapes.Box(0.3f, 0.3f, 0.3f).Of(stuff).ToMesh(), PropAtlas.Material),
        new BoxCollider { Size = new(0.3f) },
        new Selectable { itemName = term },
        new SceneObject("Shelf", new Vector3(0, -0.17f, ShelfReach - 0.25f))
        {
            new MeshRenderer(Shapes.Box(0.5f, 0.04f, 0.5f).Of(Stuff.Walnut).ToMesh(), PropAtlas.Material),
        },
        new Interactable(),
        new AddInteractableHUD(),
        new PlaySoundOnInteract { audioName = sound },
    };

    /// <summary>Begins the tutorial, and gives all the controls back after it; the sign is used only once.</summary>
    private sealed class Starter : OnInteract
    {
        public Tutorial tutorial = null!;

        [Inject] private IGameInputControllerManager controls = null!;
        [Inject] private IPlayer player = null!;

        /// <summary>
        /// Null until the tutorial's sequence has finished, then its result.
        /// </summary>
        public bool? Answer { get; private set; }

        /// <summary>
        /// Lets Play find the on-screen control that belongs to each lesson.
        /// </summary>
        public IGameInputControllerManager Controls => controls;

        /// <summary>
        /// Starts the tutorial and returns a finished task, so the use of the sign is over at once
        /// and does not last as long as the lessons. The run is tied to this component's Lifetime,
        /// not to the token passed in.
        /// </summary>
        public override Task DoOnInteract(CancellationToken cancellationToken)
        {
            Run().Forget();
            return Task.CompletedTask;
        }

        private async Task Run()
        {
            Answer = await tutorial.PlayGameSequence(Lifetime);
            // The posture is read after the tutorial, as the lessons change it.
            await Controls.ShowMovementControlsView(player.IsStanding, Lifetime);
        }
    }

    /// <summary>Leaves the greeting up for a while: the next text would replace it at once.</summary>
    private sealed class Pause : ControlsTutorial
    {
        public float seconds = 2;

        public override Task<bool> PlayGameSequence(CancellationToken cancellationToken)
        {
            // The wait is opened before the delay starts, so that there is one for Done to end.
            var waiting = BeginWait();
            Lapse().Forget();
            return waiting;

            async Task Lapse()
            {
                await Clock.Delay(seconds, Lifetime);
                // The inherited method, which hides the room's constant of the same name inside
                // this class.
                Done();
            }
        }
    }

    /// <summary>Ends the tutorial once the last thing taught has been used.</summary>
    private sealed class EndOnLastUse : Component
    {
        public Interactable lastThing = null!;
        public string eventName = "";

        [Inject] private ICheckableEventsProvider events = null!;

        /// <summary>
        /// Listen is given the unsubscribing along with the subscribing, so the two must name the
        /// same handler.
        /// </summary>
        protected override void OnStart() => Listen(() => lastThing.OnInteract += End, () => lastThing.OnInteract -= End);

        /// <summary>
        /// Runs at each use of the last thing, not just the first.
        /// </summary>
        private void End() => events.Achieve(eventName);
    }
}
