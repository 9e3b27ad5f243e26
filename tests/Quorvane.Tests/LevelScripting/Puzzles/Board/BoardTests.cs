/*
 * Checks a puzzle board: which squares can be walked to, what a check and a clear of a square set
 * off, and how a reset clears the board. BoardTests lays a board of three by three and works on
 * the squares directly. The other classes need a richer world: one with an enemy who walks across,
 * one with a player riding a cart, and one that can play cutscenes. A clear comes in two kinds,
 * Uncheck and EnemyUncheck, and many of the tests turn on which kind a component listens to.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Game.Puzzles.Board;
using Quorvane.Tests.Core.Cutscenes;
using Quorvane.Tests.Enemies;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting;

/// <summary>
/// Owns its world and disposes of it after the test, so that no events or objects pass from one
/// test to the next.
/// </summary>
public sealed class BoardTests : IDisposable
{
    private readonly FrameworkWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Three rows of three, each square with the given components, and the board that numbers them.</summary>
    private (Board Board, BoardSquare[,] Squares) Lay(Func<int, int, Component[]>? more = null)
    {
        var squares = new BoardSquare[3, 3];
        var board = new Board();
        var root = new SceneObject("Board") { board };
        for (var row = 0; row < 3; row++)
        {
            board.boardSquares.Add(new SquaresList());
            for (var column = 0; column < 3; column++)
            {
                var spot = new SceneObject("Spot", Vector3.Up);
                var square = new BoardSquare { squareTransformToInteract = spot.Transform };
                // Columns run along x and rows along negative z, so the square in row 2, column 1
                // stands at (1, 0, -2). Its spot is a child one unit up, which puts the place to
                // interact at (1, 1, -2).
                root.Add(new SceneObject($"{row} {column}", new(column, 0, -row)) { square, spot }
                    .With(more?.Invoke(row, column) ?? []));
                squares[row, column] = square;
                board.boardSquares[row].Squares.Add(square);
            }
        }

        // The lists are filled before the board is spawned. After the step the squares know their
        // row and column, which the tests rely on to name them.
        world.Spawn(root);
        world.Step();
        return (board, squares);
    }

    [Fact]
    public void A_walker_steps_onto_orthogonal_neighbours_that_may_be_entered_from_its_side()
    {
        var (board, squares) = Lay();
        // Writes the neighbours as row and column, in the order in which the board returns them.
        string Around(int row, int column) => string.Join(
            ", ", board.GetAdjacentAccessibleSquares(squares[row, column]).Select(s => $"{s.Row}{s.Column}"));

        Assert.Equal("01, 10, 12, 21", Around(1, 1));
        Assert.Equal("01, 10", Around(0, 0));
        // Shuts the middle of the top row to someone coming from the row below. The middle square
        // loses it as a neighbour, while the corner beside it, which enters from the left, does
        // not.
        squares[0, 1].accessibleFromDown = false;
        Assert.Equal("10, 12, 21", Around(1, 1));
        Assert.Equal("01, 10", Around(0, 0));
        Near.Equal(new Vector3(1, 1, -2), squares[2, 1].SquarePositionToInteract);
    }

    [Theory]
    [InlineData("up", "01")]
    [InlineData("down", "21")]
    [InlineData("left", "10")]
    [InlineData("right", "12")]
    public void A_square_shut_on_one_side_cannot_be_entered_from_that_neighbour_alone(string side, string shut)
    {
        var (board, squares) = Lay();
        var middle = squares[1, 1];
        // The side names where the walker stands: "up" shuts out the square in the row above. The
        // result is discarded, as a switch expression is wanted here only for the assignment in
        // the chosen arm.
        _ = side switch
        {
            "up" => middle.accessibleFromUp = false,
            "down" => middle.accessibleFromDown = false,
            "left" => middle.accessibleFromLeft = false,
            _ => middle.accessibleFromRight = false,
        };

        foreach (var neighbour in new[] { "01", "10", "12", "21" })
        {
            // Subtracting '0' turns a digit into its number, so "21" means row 2, column 1.
            var from = squares[neighbour[0] - '0', neighbour[1] - '0'];
            Assert.Equal(neighbour != shut, board.GetAdjacentAccessibleSquares(from).Contains(middle));
        }
    }

    [Fact]
    public void A_square_without_marks_to_show_is_an_authoring_error_and_its_check_still_reaches_the_others()
    {
        var mark = world.Spawn(new SceneObject("Mark", active: false));
        // Two components sit on the same square, and the first is given no marks. It accounts for
        // the single error, and the second must still show its mark when the square is checked.
        var (board, squares) = Lay((row, column) => (row, column) == (0, 0)
            ? [new ActiveObjectOnCheckBoardSquare(), new ActiveObjectOnCheckBoardSquare { objectsToActive = [mark] }]
            : []);
        Assert.Single(world.TakeErrors());
        var checks = 0;
        board.OnSquareChecked += () => checks++;

        squares[0, 0].Check();

        Assert.Equal((true, 1), (mark.IsActive, checks));
    }

    [Fact]
    public void Squares_tell_each_check_and_clear_and_a_reset_clears_them_all_before_it_tells_of_itself()
    {
        var events = world.Get<ICheckableEventsProvider>();
        var cart = new Lift();
        // The cart that carries the player is on an inactive object, and the other lift carries no
        // one. The search under the parent has to reach the hidden one.
        var transports = new SceneObject("Transports") { new Lift(), new SceneObject("Cart", active: false) { cart } };
        world.Spawn(transports);
        var landing = world.Spawn(new SceneObject("Landing")).Transform;
        cart.TransportingPlayer = true;
        var marks = new List<SceneObject>();
        // The corner gets one component for a clear of either kind, the square beside it the
        // marks, and the remaining ones an event of their own, by which their clearing can be
        // told.
        var (board, squares) = Lay((row, column) => (row, column) switch
        {
            (0, 0) =>
            [
                new AchieveCheckableEventOnCheckBoardSquare { eventName = "Cleared" },
                new AchieveCheckableEventOnCheckBoardSquare { eventName = "EnemyCleared", justEnemyUncheck = true },
                new FreePlayerFromTransportOnCheckBoardSquare
                {
                    transformWhereLeavePlayer = landing,
                    transportsParent = transports,
                    justEnemyUncheck = true,
                },
            ],
            (0, 1) => [new ActiveObjectOnCheckBoardSquare { objectsToActive = [.. Marks(3)] }],
            _ => [new AchieveCheckableEventOnCheckBoardSquare { eventName = $"Cleared {row} {column}" }],
        });
        List<string> journal = [];
        board.OnSquareChecked += () => journal.Add("checked");
        // Notes whether another square's clear had already been told when the reset is announced,
        // which "reset after True" then proves.
        board.OnReset += () => journal.Add($"reset after {events.IsAchieved("Cleared 2 2")}");

        squares[0, 0].Check();
        // Checking a square that is already checked is told again, but a check alone achieves none
        // of the events, as those wait for a clear.
        squares[0, 0].Check();
        Assert.Equal(["checked", "checked"], journal);
        Assert.False(events.IsAchieved("Cleared") || events.IsAchieved("EnemyCleared"));

        // A clear by the enemy reaches only the components with justEnemyUncheck. The plain event
        // has to wait for the ordinary clear that the reset brings.
        squares[0, 0].EnemyUncheck();
        Assert.Equal((false, true), (events.IsAchieved("Cleared"), events.IsAchieved("EnemyCleared")));
        Assert.Equal((landing, false), (cart.LeftAt, cart.TransportingPlayer));

        // Twice as many checks as there are marks, with exactly one shown after each, so a new
        // check must hide the mark of the one before.
        for (var check = 0; check < 6; check++)
        {
            squares[0, 1].Check();
            Assert.Single(marks, mark => mark.IsActive);
        }

        board.ResetBoard();
        Assert.DoesNotContain(marks, mark => mark.IsActive);
        Assert.Equal("reset after True", journal[^1]);
        Assert.True(events.IsAchieved("Cleared"));
        Assert.All(squares.Cast<BoardSquare>(), square => Assert.False(square.Checked));

        // The collection expression that takes these runs through them at once, so the list of
        // marks is complete when the squares are first checked.
        IEnumerable<SceneObject> Marks(int count)
        {
            for (var mark = 0; mark < count; mark++)
            {
                var shown = world.Spawn(new SceneObject($"Mark {mark}", active: false));
                marks.Add(shown);
                yield return shown;
            }
        }
    }

    /// <summary>
    /// A transporter that moves no one but remembers where it was told to leave the player. It
    /// stops carrying at that moment, as a real one would have to.
    /// </summary>
    private sealed class Lift : Component, IPlayerTransporter
    {
        public bool TransportingPlayer { get; set; }

        public Transform? LeftAt { get; private set; }

        public Task BeginTransport(Transform transformToAttachPlayer, CancellationToken cancellationToken) =>
            Task.CompletedTask;

        public void FreePlayer(Transform transformWhereLeavePlayer) =>
            (LeftAt, TransportingPlayer) = (transformWhereLeavePlayer, false);
    }
}

/// <summary>
/// Uses a world of its own with an enemy in it, since here the clear has to come from his walking
/// into a trigger and not from a direct call.
/// </summary>
public sealed class BoardEnemyTests : IDisposable
{
    private readonly EnemyWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_enemy_walking_across_clears_the_marked_square_on_his_behalf_and_passes_the_others_by()
    {
        var board = new Board();
        var row = new SquaresList();
        board.boardSquares.Add(row);
        var root = new SceneObject("Board") { board };
        for (var column = 0; column < 3; column++)
        {
            var square = new BoardSquare { squareTransformToInteract = root.Transform };
            row.Squares.Add(square);
            // The squares lie at x 2, 4 and 6 on the enemy's way, with boxes three units deep, so
            // that small departures from a straight line still cross them.
            root.Add(new SceneObject($"Square {column}", new(2 + column * 2, 0.5f, 0))
            {
                new BoxCollider { Size = new(1, 1, 3), IsTrigger = true },
                square,
                new EnemyUncheckSquareOnTriggerEnter(),
            });
        }

        world.Spawn(root);
        world.Add();
        world.Start();
        var (marked, unmarked) = (row.Squares[1], row.Squares[2]);
        var (enemyClears, clears) = (0, 0);
        marked.OnEnemyUncheck += () => enemyClears++;
        marked.OnUncheck += () => clears++;
        // Counts ten instead of one, so that a clear of the unmarked square would show as such in
        // the sum.
        unmarked.OnEnemyUncheck += () => enemyClears += 10;
        marked.Check();

        world.Send(9, 0);
        // The last box ends at 6.5, so at 7.5 he has passed all three squares.
        world.RunUntil(() => world.Enemy.Position.X > 7.5f);

        // A clear by the enemy is told through OnEnemyUncheck alone. The reset below is told
        // through OnUncheck alone, so the two counts end at one each.
        Assert.Equal((false, 1, 0), (marked.Checked, enemyClears, clears));

        marked.Check();
        board.ResetBoard();
        Assert.Equal((false, 1, 1), (marked.Checked, enemyClears, clears));
    }
}

public sealed class BoardTransportTests : PlayerInteractionTest
{
    [Fact]
    public void Clearing_a_square_sets_the_player_down_from_the_cart_that_carries_them_and_a_mark_does_not()
    {
        var carts = World.Spawn(new SceneObject("Carts"));
        // Builds a cart to be used like any interactable, with a seat one unit up to which the
        // player is attached.
        AttachPlayerToTransformOnInteract Cart(string name, float x)
        {
            var cart = carts.Add(new SceneObject(name, new Vector3(x, 0, 3)) { new Interactable() });
            var seat = cart.Add(new SceneObject("Seat", Vector3.Up));
            return cart.Add(new AttachPlayerToTransformOnInteract { transformToAttach = seat.Transform });
        }

        // Two carts under the same parent, so that clearing the square has to deal with the one
        // that carries the player and leave the idle one as it is.
        var (idle, ridden) = (Cart("Idle cart", -3), Cart("Ridden cart", 3));
        var landing = World.Spawn(new SceneObject("Landing", new Vector3(0, 0.6f, -2))).Transform;
        var board = new Board { boardSquares = [new SquaresList()] };
        var square = new BoardSquare();
        board.boardSquares[0].Squares.Add(square);
        World.Spawn(new SceneObject("Board")
        {
            board,
            new SceneObject("Stop")
            {
                square,
                new FreePlayerFromTransportOnCheckBoardSquare
                {
                    transformWhereLeavePlayer = landing,
                    transportsParent = carts,
                },
            },
        });
        World.Step();

        Use(ridden.Owner.Require<Interactable>());
        World.Run(0.5f);
        // Moves the cart while the player sits in it. After the second it takes, the player must
        // be at its seat, (3, 1, 6), which shows that they ride along.
        ridden.Transform.TweenPosition(new Vector3(3, 0, 6), 1);
        World.Run(1.2f);
        // A mark does not end the ride; only the clear that the reset brings does.
        square.Check();
        Assert.True(ridden.TransportingPlayer);
        Near.Equal(new Vector3(3, 1, 6), Player.Body.Position, 0.1f);

        board.ResetBoard();
        World.Run(0.5f);
        Assert.False(idle.TransportingPlayer || ridden.TransportingPlayer);
        // Being set down means more than a new position: the player is no longer a child of the
        // seat, and their controller is on again so that they can walk.
        Assert.Null(Player.PlayerTransform.Owner.Parent);
        Assert.True(Player.PlayerMovement.CharacterController.IsEnabled);
        Near.Equal(landing.Position, Player.Body.Position, 0.05f);
    }
}

/// <summary>
/// Needs a world that can stage cutscenes and tell whether the game's display is shown.
/// </summary>
public sealed class BoardCutsceneTests : IDisposable
{
    private readonly CutsceneWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void A_cleared_square_plays_its_cutscene_to_the_end_even_once_the_square_is_gone(
        bool keep, bool showGame, bool enemyOnly)
    {
        var cutscene = world.Stage("Fall", 1);
        var square = new BoardSquare();
        // By default the cutscene is let go of at its end and the game shown again.
        var player = new PlayCutsceneOnUncheckSquare { cutsceneName = "Fall", justEnemyUncheck = enemyOnly };
        // The two flags are set only where a case departs from the default, so the first case
        // checks the defaults as well.
        if (keep)
            player.keepCutsceneActive = true;

        if (!showGame)
            player.showPlayerAndEnemies = false;

        var spot = world.Spawn(new SceneObject("Square") { square, player });
        world.Step();

        // The other kind of clear plays nothing.
        Action other = enemyOnly ? square.Uncheck : square.EnemyUncheck;
        Action own = enemyOnly ? square.EnemyUncheck : square.Uncheck;
        other();
        Assert.False(cutscene.IsPlaying);
        // No check came first, so clearing a square that was never marked plays the cutscene too.
        own();
        Assert.True(cutscene.IsPlaying);
        // The square goes while its cutscene plays. What is left to do at the end must therefore
        // not depend on the square still being there.
        spot.Destroy();
        world.Run(0.5f);
        Assert.True(cutscene.IsPlaying, "The cutscene ended with its square.");

        world.RunUntil(() => !cutscene.IsPlaying, timeout: 3);
        // Gives what follows the end of the cutscene time to happen before its object and the
        // display are looked at.
        world.Run(0.2f);
        Assert.Equal((keep, showGame), (cutscene.Owner.IsActive, world.HudShows));
    }
}
