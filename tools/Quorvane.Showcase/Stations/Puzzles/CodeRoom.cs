using Maze.Content.Models;
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Environment;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Puzzles;
using Quorvane.Views;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// A museum of numbers and a keypad. Seven glass cases stand on the right of the back wall; three are dark, and the
/// others spell, left to right, a code drawn at every start. Typing it on the keypad and pressing its enter key lights
/// the lamp above.
/// </summary>
public sealed class CodeRoom : Station
{
    private const string CodeId = "Showcase museum";
    private const string Solved = "Showcase keypad solved";
    private const string DialId = "Showcase strongbox";
    private const string WrongCode = "Wrong code.";
    private const string NoteName = "Showcase strongbox note", StrongboxName = "Showcase strongbox name";
    private const int CodeLength = 4;

    // The keypad's face, its back against the back wall; the cases, as deep, stand on the wall beside it.
    private const float Wall = Wing.RoomDepth - Architecture.WallThickness - 0.05f;

    // Left of the label on the back wall, which a keypad any nearer the middle would hide.
    private const float KeypadX = -2.15f;

    private static readonly Material Steel = new("Keypad") { Tint = Color.Hex(0x3C4148), Metallic = 1, Gloss = 0.4f };
    private static readonly Material Key = new("Key") { Tint = Color.Hex(0xCFC8B8), Gloss = 0.3f };
    private static readonly Material Screen = new("Keypad screen") { Tint = Color.Hex(0x0D1A12), Gloss = 0.8f };
    private static readonly Material Case = new("Museum case") { Tint = Color.Hex(0x2A2118), Gloss = 0.2f };
    private static readonly Material Numeral = Glows.Steady with { Name = "Museum numeral" };

    private readonly Mesh[] digits = [.. Enumerable.Range(0, 10).Select(static d => SevenSegments(d).ToMesh())];
    private readonly List<MeshRenderer> displays = [];
    private readonly List<MeshRenderer> onTheWall = [];
    private readonly Dictionary<string, SceneObject> keys = [];
    private CodeScreen screen = null!;
    private SceneObject room = null!;
    private SceneObject lamp = null!;
    private SceneObject note = null!;
    private SceneObject strongbox = null!;
    private SceneObject gold = null!;

    public override string Name => "Codes";

    public override string Summary => "A keypad that takes the code spelt by the lit glass cases.";

    public override string Label =>
        "A MUSEUM OF NUMBERS\n"
        + "Type the lit cases' code on the\n"
        + "keypad (E), then OK. The note on\n"
        + "the left opens the strongbox.";

    public override IEnumerable<(string Term, string Text)> Texts =>
        [(NoteName, "A note: the strongbox's code"), (StrongboxName, "Strongbox")];

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        var labels = Enumerable.Range(0, CodeLength)
            .Select(static i => new WorldText { size = 0.12f, Color = Color.Hex(0x6CFF8C), glows = true })
            .ToList();
        screen = new CodeScreen { codeLabels = labels, codeLength = CodeLength };
        lamp = new SceneObject("Lamp", new Vector3(KeypadX, 2.6f, 4.7f), active: false)
        {
            new MeshRenderer(Shapes.Sphere(0.1f).ToMesh(), Glows.Steady) { castsShadows = false, Color = Color.Hex(0x8FFF9F) },
            new Light { color = Color.Hex(0x8FFF9F), intensity = 0.8f, range = 3 },
        };

        var keypad = new SceneObject("Keypad", new Vector3(KeypadX, 0, Wall))
        {
            new SceneObject("Plate", new Vector3(0, 1.45f, 0.03f)) { Hung(new MeshRenderer(Shapes.Box(0.8f, 1.1f, 0.04f).ToMesh(), Steel)) },
            new SceneObject("Screen", new Vector3(0, 1.85f, -0.005f))
            {
                new MeshRenderer(Shapes.Box(0.62f, 0.18f, 0.02f).ToMesh(), Screen),
                labels.Select((label, i) => new SceneObject($"Digit {i + 1}", new Vector3(-0.21f + i * 0.14f, 0, -0.02f)) { label }),
            },
            screen,
            new AchieveCheckableEventOnEnterScreenCode { codeScreen = screen, passwordID = CodeId, eventToAchieveOnValidateCode = Solved },
            new SaysWrongCode { codeScreen = screen, passwordID = CodeId, message = WrongCode },
        };
        string[] layout = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "C", "0", "OK"];
        for (var i = 0; i < layout.Length; i++)
        {
            var caption = layout[i];
            InstantOnInteract response = caption switch
            {
                "C" => new ClearCodeScreenOnInteract { codeScreen = screen },
                "OK" => new EnterCodeScreenOnInteract { codeScreen = screen },
                _ => new AddCaracterToCodeScreenOnInteract { codeScreen = screen, caracter = caption },
            };
            var tint = caption switch { "C" => Color.Hex(0xC9583E), "OK" => Color.Hex(0x4FAF5F), _ => Color.White };
            var key = new SceneObject($"Key {caption}", new Vector3(-0.22f + i % 3 * 0.22f, 1.6f - i / 3 * 0.2f, -0.01f))
            {
                new MeshRenderer(Shapes.Box(0.17f, 0.15f, 0.04f, bevel: 0.01f).ToMesh(), Key) { Color = tint },
                new BoxCollider { Size = new(0.17f, 0.15f, 0.04f) },
                new Selectable(),
                new Interactable(),
                new PlaySoundOnInteract { audioName = SoundNames.SwitchOn },
                response,
                new SceneObject("Caption", new Vector3(0, 0, -0.025f))
                {
                    new WorldText { Text = caption, size = 0.07f, Color = Color.Hex(0x1E1E1E) },
                },
            };
            keys[caption] = key;
            keypad.Add(key);
        }

        var museum = new SceneObject("Museum", new Vector3(0.9f, 0, Wall + 0.02f));
        for (var i = 0; i < 7; i++)
        {
            var numeral = new MeshRenderer(Mesh.Quad, Numeral) { castsShadows = false, Color = Color.Hex(0xFFC35A) };
            displays.Add(numeral);
            // Low enough that their tops stay clear of the label above them.
            museum.Add(new SceneObject($"Case {i + 1}", new Vector3(-0.9f + i * 0.3f, 1.35f, 0))
            {
                Hung(new MeshRenderer(Shapes.Box(0.26f, 0.4f, 0.06f).ToMesh(), Case)),
                // A case that goes dark takes its numeral with it, and keeps its frame.
                new SceneObject("Numeral", new Vector3(0, 0, -0.04f)) { numeral },
            });
        }

        museum.Add(new MuseumNumbersConfigurator { passwordID = CodeId, numberMeshes = digits, meshFilters = displays });
        room.Add([
            // First of the room's objects, so that its code is registered before the cases and keypad start.
            new SceneObject("Code")
            {
                new CodesBeforeDisplays(),
                new CodePasswordGenerator { passwordID = CodeId, minValue = 0, maxValue = 10, passwordLenght = CodeLength },
                new CodePasswordGenerator { passwordID = DialId, minValue = 0, maxValue = 10, passwordLenght = DialWindow.Dials },
            },
            keypad, museum, lamp, .. Strongbox(),
            new SceneObject("Reactions")
            {
                new ActiveObjectOnAchieveCheckableEvent { eventToCheckName = Solved, objectToActive = lamp },
                new PlaySoundOnAchieveCheckableEvent { eventToCheckName = Solved, soundName = SoundNames.AllSwitches },
            },
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        await visitor.Expect(
            () => onTheWall.All(drawn => Meets(drawn, room.Transform.Forward)), "the keypad and cases on the back wall", seconds: 0);

        // Read as a player reads it: the lit cases, left to right.
        var code = string.Concat(displays
            .Where(display => display.Owner.IsActiveInHierarchy)
            .Select(display => Array.IndexOf(digits, display.Mesh)));
        await visitor.Expect(() => code.Length == CodeLength, $"four lit cases, and not \"{code}\"", seconds: 0);

        var wrong = string.Concat(code.Select(static c => (char)('0' + (c - '0' + 1) % 10)));
        await Type(visitor, wrong);
        await Press(visitor, "OK");
        await visitor.Expect(() => visitor.Message == WrongCode && ScreenText == "", "a wrong code to be called wrong and wiped");
        await visitor.Expect(() => !lamp.IsActive, "a wrong code to leave the lamp dark", seconds: 0);

        await Type(visitor, code[..2]);
        await Press(visitor, "C");
        await visitor.Expect(() => screen.codeLabels.All(static label => label.Text == ""), "the clear key to empty the screen");
        await Type(visitor, code + "1");
        await visitor.Expect(() => ScreenText == code, "the screen to show the code and take no more");
        await Press(visitor, "OK");
        await visitor.Expect(() => lamp.IsActive, "the lamp to light for the right code");
        await OpenStrongbox(visitor);
        await visitor.Wait(1);
    }

    /// <summary>A note on a lectern that tells the dial code, and a strongbox that shows its gold once it is given.</summary>
    private IEnumerable<SceneObject> Strongbox()
    {
        // Lying flat on the lectern, so that it is seen from wherever one comes to it.
        note = new SceneObject("Note", new Vector3(-2.3f, 0.96f, 2.6f), new Vector3(90, 0, 0))
        {
            new MeshRenderer(Shapes.Box(0.3f, 0.4f, 0.01f).ToMesh(), new Material("Note") { Tint = Color.Hex(0xE9DFC4) }),
            new BoxCollider { Size = new(0.3f, 0.4f, 0.05f) },
            new Selectable { itemName = NoteName },
            new Interactable(),
            new ShowPasswordOnInteract { passwordID = DialId },
        };
        // On the lid, where it shows; inside the box it would be hidden by the box itself.
        gold = new SceneObject("Gold", new Vector3(0, 0.64f, 0), active: false)
        {
            new MeshRenderer(Shapes.Box(0.3f, 0.08f, 0.15f).ToMesh(), new Material("Gold") { Tint = Color.Hex(0xD4A637), Metallic = 1, Gloss = 0.8f }),
        };
        strongbox = new SceneObject("Strongbox", new Vector3(2.2f, 0, 2.6f))
        {
            new SceneObject("Body", new Vector3(0, 0.3f, 0)) { new MeshRenderer(Shapes.Box(0.6f, 0.6f, 0.6f, bevel: 0.02f).ToMesh(), Steel) },
            new BoxCollider { Size = new(0.6f, 0.6f, 0.6f), Center = new(0, 0.3f, 0) },
            new Selectable { itemName = StrongboxName },
            new InteractableEnterCode { passwordID = DialId },
            new ActiveObjectOnInteract { objectToActive = gold, disactiveIfActived = false },
            new PlaySoundOnInteract { audioName = SoundNames.AllSwitches },
            gold,
        };
        // A box is made about its middle: the lectern's is raised by half its height, so that it stands on the floor
        // and holds the note on its top.
        var lectern = new SceneObject("Lectern", new Vector3(-2.3f, 0.475f, 2.6f))
        {
            new MeshRenderer(Shapes.Box(0.3f, 0.95f, 0.3f).ToMesh(), Case),
            new BoxCollider { Size = new(0.3f, 0.95f, 0.3f) },
        };
        return [lectern, note, strongbox];
    }

    private async Task OpenStrongbox(Visitor visitor)
    {
        await visitor.WalkTo(room.Transform.TransformPoint(new Vector3(-1.5f, 0, 2.6f)));
        await visitor.LookAt(note.Transform.Position);
        await visitor.Press(ShowcaseWorld.Use);
        var code = "";
        await visitor.Expect(() => (code = visitor.Message).Length == DialWindow.Dials && code.All(char.IsAsciiDigit), "the note to tell a code");

        await visitor.WalkTo(room.Transform.TransformPoint(new Vector3(1.4f, 0, 2.6f)));
        await visitor.LookAt(strongbox.Transform.Position + Vector3.Up * 0.3f);
        await visitor.Press(ShowcaseWorld.Use);
        var lockOf = strongbox.Require<InteractableEnterCode>();
        var window = lockOf.World.Container.Resolve<IGameInputControllerManager>().EnterCodeView as EnterCodeView;
        await visitor.Expect(() => window?.Visible == true, "the strongbox to open the dial window");
        await visitor.Snap("dials");
        for (var i = 0; i < DialWindow.Dials; i++)
        {
            var dial = window!.keyCodeInputs[i];
            while (dial.Value != code[i] - '0')
                await visitor.Click(dial.upValueButton);
        }

        await visitor.Expect(() => !window!.Visible, "the window to close on the right code");
        await visitor.Expect(() => gold.IsActive, "the strongbox to show its gold");
    }

    private MeshRenderer Hung(MeshRenderer drawn)
    {
        onTheWall.Add(drawn);
        return drawn;
    }

    private string ScreenText => string.Concat(screen.codeLabels.Select(static label => label.Text));

    private async Task Type(Visitor visitor, string digits)
    {
        foreach (var digit in digits)
            await Press(visitor, digit.ToString());
    }

    private async Task Press(Visitor visitor, string caption)
    {
        var key = keys[caption];
        var stand = room.Transform.TransformPoint(new Vector3(KeypadX, 0, Wall - 0.9f));
        if (Vector3.Distance(visitor.Feet, stand with { Y = 0 }) > 0.3f)
            await visitor.WalkTo(stand);

        await visitor.LookAt(key.Transform.Position);
        await visitor.Expect(() => visitor.Selected == key.Path, $"the key {caption} to be aimed at");
        await visitor.Press(ShowcaseWorld.Use);
    }

    /// <summary>
    /// A numeral of five bars and two, lit by the segments that make the digit, facing -z. The bars are as bold as the
    /// case allows, so that the digit still reads from the doorway when a slow machine draws the room in fewer rows.
    /// </summary>
    private static Shape SevenSegments(int digit)
    {
        // a, b, c, d, e, f, g: top, upper right, lower right, bottom, lower left, upper left, middle.
        string[] lit = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];
        const float w = 0.16f, h = 0.3f, t = 0.05f;
        return Shapes.Join(lit[digit].Select(segment => segment switch
        {
            'a' => Shapes.Box(w, t, t).At(0, h / 2, 0),
            'g' => Shapes.Box(w, t, t).At(0, 0, 0),
            'd' => Shapes.Box(w, t, t).At(0, -h / 2, 0),
            'b' => Shapes.Box(t, h / 2, t).At(w / 2, h / 4, 0),
            'c' => Shapes.Box(t, h / 2, t).At(w / 2, -h / 4, 0),
            'e' => Shapes.Box(t, h / 2, t).At(-w / 2, -h / 4, 0),
            _ => Shapes.Box(t, h / 2, t).At(-w / 2, h / 4, 0),
        }));
    }

    /// <summary>Says so when a keypad is given a wrong code, and wipes its screen for the next try.</summary>
    private sealed class SaysWrongCode : Component
    {
        public CodeScreen codeScreen = null!;
        public string passwordID = "";
        public string message = "";

        [Inject] private IPasswordsProvider passwordsProvider = null!;
        [Inject] private ICanvasRoot canvasRoot = null!;

        protected override void OnStart() =>
            Listen(() => codeScreen.OnEnteredCode += Check, () => codeScreen.OnEnteredCode -= Check);

        private void Check(string code)
        {
            if (passwordsProvider.CheckPassword(passwordID, code))
                return;

            codeScreen.PressClear();
            canvasRoot.GameMessageView.ShowMessage(message, Lifetime).Forget();
        }
    }
}

/// <summary>
/// Draws the codes of its object's generators as soon as the object is made, before anything that shows a code or
/// checks one has started.
/// </summary>
public sealed class CodesBeforeDisplays : Component
{
    protected override void OnCreate()
    {
        foreach (var generator in Owner.GetAll<IPasswordGenerator>())
            generator.GeneratePassword();
    }
}
