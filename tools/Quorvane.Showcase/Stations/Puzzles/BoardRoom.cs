using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Game.Interaction.Weapons;
using Quorvane.Game.Puzzles.Board;
using Quorvane.Showcase.Stations.Weapons;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// A board of three by three tiles on the floor, which an egg marks with a light; Zorvik, who walks the middle row a
/// while after a light comes on in it, puts out the lights he treads on, and a bell by the door puts out all of them.
/// A cart carries the player along the near row, stopping on each tile and marking it; the last tile is where it sets
/// them down, once it is put out.
/// </summary>
public sealed class BoardRoom : Station
{
    private const string Loaded = "Showcase board gun loaded";
    private const string Trodden = "Showcase board middle square trodden";
    private const float Spacing = 0.95f;

    /// <summary>The middle square; row 0 is the far one, column 0 the left one.</summary>
    private static readonly Vector3 BoardAt = new(0, 0, 3.7f);

    private static readonly Vector3 TableAt = new(-2.0f, 0, 1.3f);
    private static readonly Vector3 CrateAt = new(2.0f, 0, 1.3f);
    private static readonly Vector3 BellAt = new(1.8f, 0, 1.9f);

    /// <summary>Where the cart waits, off the near row's left end, and where its rider is set down.</summary>
    private static readonly Vector3 CartAt = new(-2.0f, 0, BoardAt.Z - Spacing);

    private static readonly Vector3 LandingAt = new(1.0f, 0, 1.9f);
    private static readonly Vector3 ZorvikFrom = new(-2.5f, 0, 3.7f);
    private static readonly Vector3 ZorvikTo = new(2.5f, 0, 3.7f);

    /// <summary>
    /// The squares shot at: two corners, which he does not cross, and then the middle row, which he sets off along a
    /// while after its first light.
    /// </summary>
    private static readonly (int Row, int Column)[] Shots = [(0, 0), (2, 2), (1, 0), (1, 1), (1, 2)];

    private SceneObject room = null!;
    private EggsGun gun = null!;
    private BulletsContainer crate = null!;
    private SceneObject zorvik = null!;
    private Trolley trolley = null!;
    private readonly RowRound round = new();
    private readonly SceneObject transports = new("Transports");
    private readonly SceneObject landing = new("Landing", LandingAt with { Y = 0.605f });
    private readonly Board board = new();
    private readonly BoardSquare[,] squares = new BoardSquare[3, 3];
    private readonly List<SceneObject> lights = [];
    private int checks;
    private int enemyClears;

    public override string Name => "Board";

    public override string Summary => "A board of tiles lit by eggs and put out by Zorvik, a bell and a cart.";

    public override string Label =>
        "THE BOARD\n"
        + "Shoot the tiles with the egg gun (F).\n"
        + "Zorvik puts out those he treads on;\n"
        + "the bell (E) puts out all. Ride the\n"
        + "cart (E): it lights the near row.";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        room.Add(EggGun.Table(TableAt));
        room.Add(EggGun.Gun(TableAt + CarriedGun.OnStand, Loaded, out gun));
        room.Add(EggGun.Crate(CrateAt, out crate));
        room.Add(Bell());
        var tiles = new SceneObject("Board", BoardAt) { board };
        for (var row = 0; row < 3; row++)
        {
            board.boardSquares.Add(new SquaresList());
            for (var column = 0; column < 3; column++)
                tiles.Add(Square(row, column));
        }

        room.Add(tiles);
        transports.Add(Cart());
        room.Add([transports, landing]);
        var ends = new SceneObject[] { new("West end of the round", ZorvikFrom), new("East end of the round", ZorvikTo) };
        zorvik = Quarry.Zorvik(ZorvikFrom, 90).With(round);
        round.row = [squares[1, 0], squares[1, 1], squares[1, 2]];
        round.ends = [.. ends.Select(static end => end.Transform)];
        room.Add([.. ends, zorvik]);
        board.OnSquareChecked += () => checks++;
    }

    public override async Task Play(Visitor visitor)
    {
        await CarriedGun.Take(visitor, At(TableAt + CarriedGun.OnStand), gun, "the egg gun");

        var crateAt = At(CrateAt + new Vector3(0, 0.35f, 0));
        await visitor.WalkTo(crateAt + new Vector3(-0.8f, 0, 0));
        await visitor.LookAt(crateAt);
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Expect(() => gun.Bullets == EggGun.EggsPerCrate, "the crate's eggs in the gun");

        await visitor.WalkTo(At(new Vector3(0, 0, 1.3f)));
        foreach (var (row, column) in Shots)
        {
            var square = squares[row, column];
            await visitor.LookAt(square.SquarePositionToInteract);
            await visitor.Press(ShowcaseWorld.Act);
            await visitor.Expect(() => square.Checked, $"the tile at row {row}, column {column} to light up", 3);
        }

        await visitor.Expect(
            () => checks == Shots.Length && lights.Count(static light => light.IsActive) == Shots.Length,
            "each shot tile to be marked once, with one light");
        await visitor.Snap("marked");

        await visitor.LookAt(At(BoardAt + new Vector3(0, 0.5f, 0)));
        await visitor.Expect(
            () => !squares[1, 0].Checked && !squares[1, 1].Checked && !squares[1, 2].Checked && round.Rounds == 1,
            "Zorvik to walk the middle row of his own accord, putting out its lights",
            25);
        await visitor.Expect(
            () => enemyClears == 3 && squares[0, 0].Checked && squares[2, 2].Checked
                && lights.Count(static light => light.IsActive) == 2,
            "the lights he trod on to go out, and the corners he did not to stay lit");
        var events = room.World.Container.Resolve<ICheckableEventsProvider>();
        await visitor.Expect(() => events.IsAchieved(Trodden), "the middle tile to tell that he trod on it");
        // Down on the board, where the lights are: he walks on past the label at the back.
        await visitor.LookAt(squares[1, 1].SquarePositionToInteract);
        await visitor.Snap("trodden");

        var bellAt = At(BellAt + new Vector3(0, 1.1f, 0));
        await visitor.WalkTo(bellAt with { Y = 0 } + new Vector3(0, 0, 0.6f));
        await visitor.LookAt(bellAt);
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Expect(
            () => squares.Cast<BoardSquare>().All(static square => !square.Checked)
                && lights.All(static light => !light.IsActive),
            "the bell to put out every tile");
        await Ride(visitor);
        await visitor.PutDown();
        await visitor.Expect(() => visitor.Player.Alive, "the player to be unharmed");
    }

    /// <summary>Aboard the cart along the near row, and set down by the bell from the last tile.</summary>
    private async Task Ride(Visitor visitor)
    {
        var cartAt = At(CartAt + new Vector3(0, 0.2f, 0));
        await visitor.WalkTo(cartAt with { Y = 0 } + new Vector3(1.0f, 0, -0.5f));
        await visitor.LookAt(cartAt);
        await visitor.Press(ShowcaseWorld.Use);
        var transport = trolley.ride;
        await visitor.Expect(() => transport.TransportingPlayer, "to board the cart", 2);
        await visitor.Expect(() => trolley.Stopped == trolley.stops.Count, "the cart to stop on each near tile", 15);
        await visitor.Expect(
            () => trolley.stops.All(static square => square.Checked) && checks == Shots.Length + trolley.stops.Count,
            "each tile it stopped on to be marked");
        await visitor.LookAt(trolley.stops[0].SquarePositionToInteract);
        await visitor.Snap("carried");
        await visitor.LookAt(At(BellAt + new Vector3(0, 1.1f, 0)));
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Expect(
            () => !transport.TransportingPlayer && Vector3.Distance(visitor.Feet, At(LandingAt)) < 0.2f,
            "the bell to put the tiles out, and set the rider down by it",
            2);
        await visitor.Expect(() => trolley.Home, "the empty cart to roll back", 10);
    }

    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);

    /// <summary>
    /// A tile that an egg marks with one of two lights, and whose volume, above it, notices Zorvik's tread.
    /// </summary>
    private SceneObject Square(int row, int column)
    {
        var spot = new SceneObject("Spot", new(0, 0.05f, 0));
        var square = new BoardSquare { squareTransformToInteract = spot.Transform };
        squares[row, column] = square;
        square.OnEnemyUncheck += () => enemyClears++;
        board.boardSquares[row].Squares.Add(square);
        var marks = new[] { Light("Warm light", 0xFFC34D), Light("Cold light", 0x7AD7FF) };
        lights.AddRange(marks);
        var dark = (row + column) % 2 == 1;
        var result = new SceneObject(
            $"Square {row} {column}",
            new((column - 1) * Spacing, 0, (1 - row) * Spacing),
            layer: Layers.IgnoreRays)
        {
            new BoxCollider { Center = new(0, 1, 0), Size = new(Spacing - 0.1f, 2, Spacing - 0.1f), IsTrigger = true },
            square,
            new WeaponTarget(),
            new CheckSquareOnGetShot { boardSquare = square },
            new PlaySoundOnGetShot { audioName = SoundNames.TenseHit },
            new ActiveObjectOnCheckBoardSquare { objectsToActive = [.. marks] },
            new EnemyUncheckSquareOnTriggerEnter(),
            new PutOutOnUncheck { lights = [.. marks], justEnemyUncheck = true },
            new SceneObject("Tile") // the egg strikes it, and the square above it hears
            {
                new MeshRenderer(
                    Block(Spacing - 0.05f, 0.03f, Spacing - 0.05f).Of(dark ? BlackIron : Enamel).ToMesh(),
                    PropAtlas.Material),
                new BoxCollider { Center = new(0, 0.015f, 0), Size = new(Spacing - 0.05f, 0.03f, Spacing - 0.05f) },
            },
            spot,
            marks,
        };
        if ((row, column) == (1, 1))
            result.Add(new AchieveCheckableEventOnCheckBoardSquare { eventName = Trodden, justEnemyUncheck = true });

        if ((row, column) == (2, 2))
            result.Add(Landing());

        return result;

        static SceneObject Light(string name, int hex)
        {
            var light = new SceneObject(name, new(0, 0.04f, 0))
            {
                new MeshRenderer(Cylinder(0.25f, 0.01f, 20).ToMesh(), Glows.Steady)
                {
                    castsShadows = false,
                    Color = Color.Hex(hex),
                },
                new Light { color = Color.Hex(hex), intensity = 0.6f, range = 1.5f },
            };
            light.SetActive(false);
            return light;
        }
    }

    /// <summary>
    /// A low iron cart on four wheels, with a rail to hold; used, it takes the player aboard, and rolls along its stops.
    /// </summary>
    private SceneObject Cart()
    {
        var seat = new SceneObject("Seat", new(0, 0.16f + 0.605f, 0));
        var ride = new AttachPlayerToTransformOnInteract { transformToAttach = seat.Transform };
        trolley = new Trolley { ride = ride, stops = [.. Enumerable.Range(0, 3).Select(column => squares[2, column])] };
        var body = Join(
            Block(0.8f, 0.05f, 0.6f, 0.01f).At(0, 0.11f, 0).Of(BlackIron),
            Many(4, wheel => Cylinder(0.06f, 0.03f, 12).Turned(roll: 90)
                .At(wheel % 2 == 0 ? -0.43f : 0.4f, 0.06f, wheel < 2 ? -0.22f : 0.22f)).Of(Steel),
            Many(2, post => Cylinder(0.015f, 0.7f, 6).At(post == 0 ? -0.35f : 0.35f, 0.16f, 0.27f)).Of(Brass),
            Cylinder(0.015f, 0.7f, 6).Turned(roll: 90).At(0.35f, 0.86f, 0.27f).Of(Brass));
        return new SceneObject("Cart", CartAt)
        {
            new MeshRenderer(body.ToMesh(), PropAtlas.Material),
            new BoxCollider { Center = new(0, 0.1f, 0), Size = new(0.8f, 0.2f, 0.6f) },
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            ride,
            trolley,
            seat,
        };
    }

    private FreePlayerFromTransportOnCheckBoardSquare Landing() =>
        new() { transformWhereLeavePlayer = landing.Transform, transportsParent = transports };


    /// <summary>A bell on a post, which clears the board when rung.</summary>
    private SceneObject Bell() => new("Bell", BellAt)
    {
        new MeshRenderer(
            Join(
                Cylinder(0.03f, 1.0f, 8).Of(BlackIron),
                Sphere(0.1f, 12).Scaled(1, 0.8f, 1).At(0, 1.1f, 0).Of(Brass)).ToMesh(),
            PropAtlas.Material),
        new BoxCollider { Center = new(0, 1.05f, 0), Size = new(0.25f, 0.25f, 0.25f) },
        new Selectable(),
        new Interactable(),
        new ResetBoardOnInteract { board = board },
        new PlaySoundOnInteract { audioName = SoundNames.Click },
    };
}

/// <summary>
/// Puts out a square's lights when it is cleared: the lights' own responder goes dark only at a plain clear, and an
/// enemy's tread is not one.
/// </summary>
public sealed class PutOutOnUncheck : BoardSquareResponder
{
    public List<SceneObject> lights = [];

    protected override void OnSquareUncheck() => lights.ForEach(static light => light.SetActive(false));
}

/// <summary>
/// Rolls a cart, once it has taken the player aboard, from stop to stop, marking each stop's square as it halts there;
/// once the player is set down, it rolls back to where it waited.
/// </summary>
public sealed class Trolley : Component
{
    private const float SecondsBetweenStops = 1.2f;
    private const float SecondsAtStop = 0.6f;

    [Required] public AttachPlayerToTransformOnInteract ride = null!;

    /// <summary>In the order it reaches them.</summary>
    public List<BoardSquare> stops = [];

    private Vector3 home;
    private bool rolling;
    private bool ridden;

    /// <summary>The stops it has halted at on this ride.</summary>
    public int Stopped { get; private set; }

    /// <summary>It stands where it waits, empty.</summary>
    public bool Home => !rolling && !ride.TransportingPlayer && Vector3.Distance(Transform.Position, home) < 0.01f;

    protected override void OnStart() => home = Transform.Position;

    protected override void OnFrame()
    {
        if (rolling)
            return;

        if (ride.TransportingPlayer && !ridden)
            Roll().Forget();
        else if (!ride.TransportingPlayer && ridden)
            Return().Forget();
    }

    private async Task Roll()
    {
        (rolling, ridden, Stopped) = (true, true, 0);
        foreach (var stop in stops)
        {
            await Transform.TweenPosition(stop.Transform.Position with { Y = home.Y }, SecondsBetweenStops)
                .Eased(Ease.InOutSine).Ended;
            stop.Check();
            Stopped++;
            await World.Clock.Delay(SecondsAtStop, Lifetime);
        }

        rolling = false;
    }

    private async Task Return()
    {
        (rolling, ridden) = (true, false);
        await Transform.TweenPosition(home, SecondsBetweenStops * stops.Count).Eased(Ease.InOutSine).Ended;
        rolling = false;
    }
}

/// <summary>Clears every square of a board when used.</summary>
public sealed class ResetBoardOnInteract : Component, IOnInteract
{
    [Required] public Board board = null!;

    public Task DoOnInteract(CancellationToken cancellationToken)
    {
        board.ResetBoard();
        return Task.CompletedTask;
    }
}
