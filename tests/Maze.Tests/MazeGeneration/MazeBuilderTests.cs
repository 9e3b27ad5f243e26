/*
 * Builds whole mazes with the real builder and checks what stands afterwards: rooms, doors, coins
 * and switches, the effect of seeds, and what a reset or a failed build leaves. Every test makes
 * its own MazeWorld, so no state passes between them, and curves and builder fields are set before
 * the build that reads them. Many tests go through world.Build with a level; others call
 * BuildLevel themselves and hand it to ResultOf or step the world, to look at a build that fails,
 * is slowed down or does not end.
 */
using Maze.Game;
using Maze.Game.Generation;
using Maze.Playtest.Mazes;
using Quorvane.Game.Interaction;

namespace Maze.Tests.MazeGeneration;

public class MazeBuilderTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 7)]
    [InlineData(4, 20)]
    [InlineData(5, 5000)]
    public void A_maze_is_sound_and_can_be_won(int seed, int level)
    {
        using var world = new MazeWorld(new() { Seed = seed });

        var maze = world.Build(level);

        Assert.Empty(new MazeInspection(maze).Faults());
        // A finished build moves the builder on to the next level, so building level 7 leaves 8; a
        // build that yields nothing leaves the number alone.
        Assert.Equal(level + 1, world.Builder.CurrentMazeLevel);
        Assert.NotNull(maze.Rooms[0].Owner.Get<StartRoomInfo>());
        Assert.Same(maze.EndRoom.Owner, maze.Rooms[1].Owner);
        // A free cell lies in no room and a taken one in exactly one, which catches overlapping
        // rooms as well as cells marked as taken with no room on them.
        Assert.All(maze.Grid.Data.Cells, cell =>
            Assert.Equal(cell.IsAvailable ? 0 : 1, maze.Rooms.Count(room => room.ContainsCell(cell.X, cell.Y))));
        Assert.All(maze.Rooms, room => Assert.All(room.Doors, door => AssertMatchesItsLink(room, door)));
        Assert.Equal(maze.Buildables.Select((_, i) => $"Switch{i}"), maze.Buildables.Select(b => b.AchieveEventName));
    }

    [Theory]
    [InlineData(0, MazeBuilder.CoinName, 1, 1)]
    [InlineData(0.01f, MazeBuilder.CoinName, 1, 1)]
    [InlineData(100, MazeBuilder.CoinPackName, 3, 4)]
    public void Each_room_with_room_for_coins_has_a_coin_or_by_the_curve_a_pack_at_one_of_its_spots(
        float packPercent, string kind, int least, int most)
    {
        using var world = new MazeWorld();
        // The curve holds a percentage: 100 makes every coin a pack, while 0.01 is one chance in
        // ten thousand and so still expects single coins. A pack's amount is drawn from 3 up to
        // but not including 5, hence the 3 to 4 expected.
        world.Curves.coinPackSpawnProbabilityByLevel = Curve.Constant(packPercent);
        (world.Curves.coinPackMinAmountByLevel, world.Curves.coinPackMaxAmountByLevel) = (Curve.Constant(3), Curve.Constant(5));

        var maze = world.Build();

        var rooms = maze.Rooms.FindAll(room => room.CollectablePositions.Count > 0);
        var coins = maze.Owner.GetAllInChildren<Collectable>();
        // Comparing the lists in order proves one coin for each room with spots, hung directly
        // under it, and none elsewhere. The Zip below relies on this, since it pairs by index and
        // would silently drop a surplus.
        Assert.Equal(rooms.ConvertAll(room => (SceneObject?)room.Owner), coins.ConvertAll(coin => coin.Owner.Parent));
        Assert.All(coins.Zip(rooms), pair =>
        {
            var (coin, room) = pair;
            Assert.Equal(kind, coin.CollectableName);
            Assert.InRange(coin.amount, least, most);
            Assert.Contains(room.CollectablePositions, spot => Vector3.Distance(spot.Position, coin.Transform.Position) < 0.01f);
        });
    }

    // The curve gives a percentage: a hundredth of one leaves a colour for its whole run, nearly always.
    [Fact]
    public void A_switch_colour_lasts_its_run_unless_the_level_s_percentage_changes_it()
    {
        using var world = new MazeWorld();
        world.Curves.mazeMinSwitchAmount = world.Curves.mazeMaxSwitchAmount = Curve.Constant(6);
        (world.Curves.mazeSwitchColorAmount, world.Curves.mazeSwitchColorAmountInARow) = (Curve.Constant(3), Curve.Constant(10));
        // Runs of ten are longer than the six switches asked for, so only this percentage could
        // change the colour.
        world.Curves.mazeSwitchColorChangeProbability = Curve.Constant(0.01f);

        var colors = world.Builder.GetBuildablesColorsOfLevel(world.Build(15));

        // One colour on one or two switches would prove little, so more than three must have been
        // placed.
        Assert.True(colors.Count > 3);
        Assert.Single(colors.Distinct());
    }

    [Fact]
    public void One_world_seed_gives_one_run_of_different_mazes()
    {
        Assert.Equal(TwoMazes(seed: 1), TwoMazes(seed: 1));
        // Two runs of two mazes give four different ones: the seed separates the runs, and the
        // second maze of a run differs from its first although a reset comes before both.
        Assert.Equal(4, TwoMazes(seed: 1).Concat(TwoMazes(seed: 2)).Distinct().Count());
        // With useSeed on, the world's seed no longer matters and all four mazes are the same.
        Assert.Single(TwoMazes(seed: 1, useSeed: true).Concat(TwoMazes(seed: 2, useSeed: true)).Distinct());

        static string[] TwoMazes(int seed, bool useSeed = false)
        {
            using var world = new MazeWorld(new() { Seed = seed });
            world.Builder.useSeed = useSeed;
            return [Describe(), Describe()];

            string Describe()
            {
                world.Builder.Reset();
                // Names and positions in tree order stand for the maze, so two strings match only
                // if the same parts stand in the same places.
                return string.Join(
                    ',', world.Build().Owner.Tree().Select(part => (part.Name, part.Transform.Position)));
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(40)]
    public void A_maze_depends_on_its_run_and_its_level_whatever_else_was_drawn(int drawsBetween)
    {
        // The row with zero draws shows that a run repeats itself; the others use up numbers of
        // the world's random source between the mazes, which must not shift the second one.
        Assert.Equal(SecondMaze(drawsBetween: 0), SecondMaze(drawsBetween));

        static string SecondMaze(int drawsBetween)
        {
            using var world = new MazeWorld(new() { Seed = 3 });
            // The tenth level has a real draw of its switch amount.
            world.Build(9);
            // Build(9) has moved the builder on to level 10 and the reset keeps that number, so
            // BuildLevel below makes the tenth level.
            world.Builder.Reset();
            for (var draw = 0; draw < drawsBetween; draw++)
                world.World.Random.Value();

            var maze = world.ResultOf(world.Builder.BuildLevel())!;
            return string.Join(',', maze.Owner.Tree().Select(part => (part.Name, part.Transform.Position)));
        }
    }

    [Fact]
    public void Resetting_leaves_nothing_of_a_maze_behind()
    {
        using var world = new MazeWorld();
        world.Build(5).EndRoom.OnStartGame();

        world.Builder.Reset();

        // Only roots marked as lasting may remain; the name is passed along so that a failure
        // tells which object was left.
        Assert.All(world.World.Scene.Roots, root => Assert.True(root.IsLasting, root.Name));
        Assert.Empty(world.World.Physics.Overlap(ColliderShape.Sphere(Vector3.Zero, 100), LayerMask.All));
        Assert.Null(world.World.Navigation.Mesh);
    }

    [Fact]
    public void The_end_room_s_departure_plays_when_its_doors_close()
    {
        using var world = new MazeWorld();
        var endRoom = world.Build().EndRoom;
        var departure = endRoom.completeMazeCutscene;

        endRoom.CloseDoors();
        world.Run(0.5f);

        Assert.True(departure.IsPlaying && departure.Owner.IsActiveInHierarchy);
        // After half a second of running, the cutscene stands at about half a second, so it began
        // with the closing itself; the margin of 0.1 allows for the length of a step.
        Assert.InRange(departure.Time, 0.4f, 0.6f);
    }

    [Fact]
    public void A_grid_too_small_for_any_maze_yields_no_level_and_counts_none()
    {
        using var world = new MazeWorld();
        // Both size curves at 2 ask for two by two cells, on which not even the start room finds a
        // place.
        world.Curves.mazeMinSize = world.Curves.mazeMaxSize = Curve.Constant(2);
        world.Builder.CurrentMazeLevel = 3;

        Assert.Null(world.ResultOf(world.Builder.BuildLevel()));

        Assert.Equal(["NO se ha creado un MAZE!"], world.TakeErrors());
        // A hundred attempts fail at the start room before the builder reports its one error and
        // returns null.
        Assert.Equal(100, world.Messages.Count(message => message == "[Builder] Maze Failure : Start Room error!!"));
        Assert.Equal(3, world.Builder.CurrentMazeLevel);
        Assert.Null(world.World.Scene.Find<MazeLevel>());
    }

    [Theory]
    [InlineData(8, 4)]
    [InlineData(500, 9)]
    [InlineData(0, 0)]
    public void Any_amounts_of_switches_and_colours_end_in_a_maze_with_a_switch(int switches, int colors)
    {
        using var world = new MazeWorld();
        world.Curves.mazeMinSwitchAmount = world.Curves.mazeMaxSwitchAmount = Curve.Constant(switches);
        world.Curves.mazeSwitchColorAmount = Curve.Constant(colors);

        var maze = world.Build();

        // For 500 switches the upper bound is the number of rooms; for 0 it is still 1, as a maze
        // needs a switch to be won.
        Assert.InRange(maze.Buildables.Count, 1, Math.Clamp(switches, 1, maze.Rooms.Count));
        Assert.Distinct(maze.Buildables.Select(breaker => breaker.Owner.Parent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_switch_goes_to_the_only_room_with_a_wall_and_without_one_the_maze_is_given_up(bool hasWall)
    {
        using var world = new MazeWorld();
        var (builder, scene) = (world.Builder, world.World.Scene);
        world.Curves.mazeMinSwitchAmount = world.Curves.mazeMaxSwitchAmount = Curve.Constant(1);
        (builder.useSeed, builder.optimizeDoorsDistance) = (true, -1);
        // This build only counts the rooms. With useSeed on, the second build makes the same maze,
        // so reaching the count tells that its last room stands.
        var roomCount = world.Build(10).Rooms.Count;
        // The level now stands at 11 and has to be set back to 10 below, or a different maze would
        // be built and the count would not fit.
        builder.Reset();

        // The same maze again, slowly, so that its spare slots can be opened once the last room stands.
        (builder.CurrentMazeLevel, builder.createRoomRate) = (10, 0.01f);
        var build = builder.BuildLevel();
        world.RunUntil(() => scene.FindAll<RoomInfo>().Count == roomCount);
        var rooms = scene.FindAll<RoomInfo>();
        // A connected slot offers no wall. Skipping the first room leaves walls there alone,
        // skipping none leaves no wall anywhere; each slot keeps the room and door it already had.
        foreach (var slot in rooms.Skip(hasWall ? 1 : 0).SelectMany(room => room.Doors))
            slot.SetConnected(true, slot.ConnectedRoom, slot.ConnectedDoor);
        var breaker = Assert.Single(world.ResultOf(build)!.Buildables);

        // With a wall, the switch hangs in the first room of this very maze. Without one, that
        // room has been destroyed and the switch belongs to a later maze.
        Assert.Equal((hasWall, hasWall), (breaker.Owner.Parent == rooms[0].Owner, !rooms[0].IsDestroyed));
    }

    [Fact]
    public void Main_rooms_that_never_pass_the_draw_and_rooms_without_a_style_still_make_a_maze()
    {
        using var world = new MazeWorld();
        var rooms = world.Builder.roomBuilderService;
        rooms.mainRooms.ForEach(template => template.Settings.probabilityWhileBuild = 0);
        var bare = rooms.corridors[2].Build();
        bare.GetAllInChildren<SetDressingCategory>(true).ForEach(category => category.isAvailable = false);

        Assert.DoesNotContain(
            world.Build().Rooms, room => room.Owner.Name.StartsWith("MAINROOM", StringComparison.Ordinal));

        // This room is placed and finished by hand, because finishing must cope with having no
        // category to select.
        var room = world.Spawn(bare).Require<RoomInfo>();
        room.Initialize(new GridSpace(new Cell(0, 0), 1, 2, 0, default));
        room.OnBuildFinished();
        Assert.Null(room.SetDressingInfo!.SelectedCategory);
        Assert.Equal("", room.zone!.AudioZone!.AmbientSound);
    }

    [Fact]
    public void The_stress_mode_replaces_its_mazes_one_by_one_at_its_own_sizes()
    {
        using var world = new MazeWorld();
        var builder = world.Builder;
        (builder.testGeneration, builder.createMazeRate, builder.minGridSize, builder.maxGridSize) = (true, 1, 10, 11);

        var build = builder.BuildLevel();
        // The first maze already exists when BuildLevel returns, so it can be found before any
        // time has passed.
        var first = world.World.Scene.Find<MazeLevel>()!;
        world.Run(1.5f);

        Assert.True(first.IsDestroyed);
        // Sizes are drawn from 10 up to but not including 11, hence ten by ten cells.
        Assert.Equal(100, Assert.Single(world.World.Scene.FindAll<MazeLevel>()).Grid.CellAmount);
        // The mode goes on replacing mazes, so the test runs the world for a set time instead of
        // waiting for a result.
        Assert.False(build.IsCompleted);
    }

    /// <summary>
    /// Checks a slot from its own side only; the caller goes through the doors of all rooms, so a
    /// linked pair is checked from both ends.
    /// </summary>
    private static void AssertMatchesItsLink(RoomInfo room, RoomDoor door)
    {
        Assert.Equal(door.IsConnected, door.IsOpened);
        Assert.Equal(!door.IsConnected, door.wallCollider.IsActive);
        if (door.ConnectedDoor is not RoomDoor other)
            return;

        Assert.Same(door, other.ConnectedDoor);
        Assert.Contains(door.ConnectedRoom, room.ConnectedRooms);
        Near.Equal(door.Transform.Position, other.Transform.Position);
        Near.Equal(door.Transform.Forward, -other.Transform.Forward);
        // Unequal flags mean that exactly one connector of the pair is enabled.
        Assert.True(door.Connector.connectorEnabled != other.Connector.connectorEnabled);

        // A pair shows one arch, or two doorways and one threshold.
        SceneObject[] shared =
            door.CanHide && other.CanHide ? [door.arcObject, other.arcObject] : [door.doorGap, other.doorGap];
        Assert.Single(shared, piece => piece.IsActive);
    }
}
