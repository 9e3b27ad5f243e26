using Maze.Content.Models;
using Maze.Content.Screens;
using Maze.Content.Sounds;
using Quorvane.Data;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// A guest book by a poster. The name written in it becomes the player's; a channel's name is greeted on the banner,
/// the shop's sign and the reception's, and its icon, fetched from the room's own web server, is stamped five times
/// into the poster.
/// </summary>
public sealed class GreetingRoom : Station
{
    private const string Channel = "Storm Lantern";
    private const string Greeted = "Showcase channel greeted";
    private const string BookName = "Showcase guest book";
    /// <summary>A hand's breadth in front of the back wall's face, where what hangs on it is put.</summary>
    private const float Wall = Wing.RoomDepth - Architecture.WallThickness - 0.05f;

    // Between the label in the middle of the back wall and the side wall, with its banner just above it: neither
    // reaches the label.
    private const float PosterX = -2.25f;

    private static readonly Texture Paper = new("Greeting poster", 480, 360, static uv =>
    {
        var edge = MathF.Min(MathF.Min(uv.X, 1 - uv.X), MathF.Min(uv.Y, 1 - uv.Y));
        return edge < 0.03f ? Color.Hex(0x7A2E22) : Color.Hex(0xEFE3C6);
    });

    private readonly EasterEggsManager greeter = new();
    private readonly LoopbackIcon server = new(Icon());
    private SceneObject book = null!;
    private MeshRenderer poster = null!;
    private SceneObject room = null!;

    public override string Name => "Greeting";

    public override string Summary => "A guest book whose name, if it is a channel's, is greeted on the poster.";

    public override string Label =>
        "A GREETING FOR A CHANNEL\n"
        + "The poster knows one channel only.\n"
        + "Write Storm Lantern in the guest\n"
        + "book (E), then Enter. Any other\n"
        + "name is answered ERROR.";

    public override IEnumerable<(string Term, string Text)> Texts => [(BookName, "Guest book")];

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        var keyboard = new ShowDeviceKeyboardOnInteract();
        book = new SceneObject("Guest book", new Vector3(1.6f, 1.0f, 3.6f), new Vector3(70, 0, 0))
        {
            new MeshRenderer(Shapes.Box(0.5f, 0.35f, 0.04f).ToMesh(), new Material("Guest book") { Tint = Color.Hex(0x5B1F1A), Gloss = 0.3f }),
            new BoxCollider { Size = new(0.5f, 0.35f, 0.06f) },
            new Selectable { itemName = BookName },
            new Interactable(),
            new PlaySoundOnInteract { audioName = SoundNames.Click },
            keyboard,
            new SceneObject("Pages", new Vector3(0.015f, -0.01f, -0.012f))
            {
                new MeshRenderer(Shapes.Box(0.47f, 0.33f, 0.025f).ToMesh(), new Material("Guest book pages") { Tint = Color.Hex(0xEDE3C8) }),
            },
            // The book leans back on its lectern, its pages towards the visitor, with the words on them.
            new SceneObject("Title", new Vector3(0, 0.05f, -0.026f))
            {
                new WorldText { Text = "GUEST BOOK", size = 0.06f, Color = Color.Hex(0x3A2414) },
            },
            new SceneObject("Invitation", new Vector3(0, -0.05f, -0.026f))
            {
                new WorldText { Text = "Sign here (E)", size = 0.04f, Color = Color.Hex(0x6B4A2E) },
            },
        };
        poster = new MeshRenderer(Shapes.Quad(1.2f, 0.9f).ToMesh(), new Material("Poster") { Albedo = Paper }) { castsShadows = false };
        greeter.easterEggs = [new() { channelKey = Channel, channelName = Channel }];
        greeter.textureToInsertLogo = Paper;
        greeter.materialToUpdateTexture = poster;
        greeter.keyboard = keyboard;
        greeter.eventToAchieveOnActivateChannel = Greeted;
        greeter.nameLabel = Sign("Banner", new Vector3(PosterX, 2.0f, Wall - 0.02f), 0.16f);
        greeter.nameLabelInShop = Sign("Shop", new Vector3(-2.85f, 1.9f, 2.4f), 0.12f, yaw: -90);
        greeter.nameLabelInReception = Sign("Reception", new Vector3(2.85f, 1.9f, 2.4f), 0.12f, yaw: 90);

        // The name is shown as it is typed, in plain letters, on a slip in a page of its own.
        var field = new TextField { label = Lettering.Body().Sized(48).Coloured(Palette.Ink).Aligned(new Vector2(0, 0.5f)), maxLength = 32 };
        var entry = Panel(CanvasRect.At(Anchor.Center, 0, 0, 820, 400), Lettering.Title().Saying("GUEST BOOK"))
            .With(field)
            .With(
                Text(CanvasRect.At(Anchor.Top, 0, -185, 700, 50), Lettering.Note().Saying("Write a channel's name, then press Enter.")),
                Slip(CanvasRect.At(Anchor.Bottom, 0, 60, 700, 110)).With(Text(CanvasRect.Fill(new Insets(32, 8)), field.label)))
            .Hidden();
        room.Add([
            new SceneObject("Keyboard") { new TextFieldKeyboard { textField = field }, new KeyboardWiring(), Layer("Name entry", 45, entry) },
            new SceneObject("Icon server") { server, new IconAtServer { server = server, channel = greeter.easterEggs[0] } },
            new SceneObject("Greeter") { greeter },
            new SceneObject("Poster", new Vector3(PosterX, 1.3f, Wall - 0.01f), new Vector3(0, 180, 0)) { poster },

            // A box is made about its middle: raised by half its height, the lectern stands on the floor under the book.
            new SceneObject("Lectern", new Vector3(1.6f, 0.45f, 3.6f))
            {
                new MeshRenderer(Shapes.Box(0.5f, 0.9f, 0.4f).ToMesh(), new Material("Lectern") { Tint = Color.Hex(0x3B2A1E) }),
                new BoxCollider { Size = new(0.5f, 0.9f, 0.4f) },
            },
            greeter.nameLabel.Owner, greeter.nameLabelInShop.Owner, greeter.nameLabelInReception.Owner,
            book,
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        await visitor.Expect(
            () => OnBackWall(poster.Owner) && OnBackWall(greeter.nameLabel.Owner), "the poster and its banner on the back wall", seconds: 0);
        await Write(visitor, "Nobody");
        await visitor.Expect(() => greeter.nameLabel.Text == "ERROR", "an unknown name to be called an error");
        await visitor.Wait(0.5f);
        await visitor.Expect(() => poster.Material.Albedo == Paper && server.Served == 0, "an unknown name to leave the poster", seconds: 0);

        await Write(visitor, "storm lantern");
        await InRealTime(() => poster.Material.Albedo != Paper, "the icon to be stamped into the poster");
        await visitor.Expect(() => greeter.nameLabel.Text == "storm lantern Week" && greeter.nameLabelInShop.Text == "storm lantern", "the name on the banner and the signs", seconds: 0);
        await visitor.Expect(() => greeter.World.Container.Resolve<ISettings>().PlayerName == "storm lantern", "the name to become the player's", seconds: 0);
        await visitor.Expect(
            () => new[] { greeter.nameLabel, greeter.nameLabelInShop, greeter.nameLabelInReception }.All(OnItsBoard),
            "each sign's words to stand on a board as wide as they are");
        await visitor.Wait(1);
    }

    private static bool OnItsBoard(WorldText sign) =>
        sign.Owner.Require<Signboard>().board is { IsActiveInHierarchy: true } board
        && board.Child("Face")!.Transform.LocalScale.X > sign.Text.Length * sign.size * 0.4f;

    /// <summary>Right against the wall behind it, not standing out in the room.</summary>
    private bool OnBackWall(SceneObject thing) =>
        room.World.Physics.Raycast(thing.Transform.Position, room.Transform.Forward, out _, 0.1f, hitTriggers: false);

    /// <summary>
    /// Waits for what comes over the loopback, which takes real time, while the tour steps the world far faster than
    /// the clock: each frame lets a little real time pass.
    /// </summary>
    private async Task InRealTime(Func<bool> condition, string outcome)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10))
                throw new TourFailure($"Expected {outcome}, and it did not happen within 10 s.");

            Thread.Sleep(5);
            await greeter.World.Clock.NextFrame();
        }
    }

    private async Task Write(Visitor visitor, string name)
    {
        await visitor.WalkTo(room.Transform.TransformPoint(new Vector3(1.6f, 0, 2.8f)));
        await visitor.LookAt(book.Transform.Position);
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Type(name);
        await visitor.Snap($"writing {name}");
        await visitor.Press(Quorvane.Engine.Input.Key.Enter);
    }

    /// <summary>
    /// Points the channel at the room's own server once it listens, in the walk as on the tour; a channel with no
    /// address would greet without a picture.
    /// </summary>
    private sealed class IconAtServer : Component
    {
        public LoopbackIcon server = null!;
        public EasterEggData channel = null!;

        protected override void OnCreate() => channel.iconURL = server.Address;
    }

    /// <summary>Words that shine, on a board of their width.</summary>
    private static WorldText Sign(string name, Vector3 at, float size, float yaw = 0)
    {
        var text = new WorldText { size = size, Color = Color.Hex(0xE8B04A), glows = true };
        var sign = new SceneObject(name, at, new Vector3(0, yaw, 0)) { text };
        sign.Add(Signboard.Under(text));
        return text;
    }

    /// <summary>A lantern of deep blue on white: multiplied into the poster, the white keeps the paper.</summary>
    private static byte[] Icon()
    {
        const int size = 64;
        var pixels = new Pixel[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (dx, dy) = (x - 31.5f, y - 31.5f);
                var ring = MathF.Sqrt(dx * dx + dy * dy);
                var flame = MathF.Abs(dx) < 9 - MathF.Abs(dy - 2) * 0.5f && MathF.Abs(dy - 2) < 16;
                pixels[y * size + x] = flame ? new Pixel(240, 150, 40) : ring is > 22 and < 29 ? new Pixel(30, 40, 90) : new Pixel(255, 255, 255);
            }
        }

        return Png.Encode(new Picture(size, size, pixels));
    }
}

/// <summary>Lets the room's text field stand in for the device's keyboard.</summary>
public sealed class KeyboardWiring : Installer
{
    public override void InstallBindings() =>
        Container.Bind<IDeviceKeyboard>().ToInstance(Owner.Require<TextFieldKeyboard>());
}
