using Maze.Data;
using Quorvane.Game.Interaction;
using Quorvane.Utils;

namespace Maze.Game.Generation;

/// <summary>
/// Lays rooms out on a grid until they form one connected maze, starting over when they don't; then bakes the
/// navigation mesh and places the switches and coins.
/// </summary>
public sealed partial class MazeBuilder : Component, IMazeBuilder
{
    private const int Attempts = 100;
    private const int StressBuilds = 2000;

    [Required] public SwitchBuilderService switchBuilderService = null!;
    [Required] public GridBuilderService gridBuilderService = null!;
    [Required] public RoomBuilderService roomBuilderService = null!;
    [Required] public MazeProgressionProvider levelSizeProgression = null!;
    [Required] public SwitchBuilderSource switchBuilderSource = null!;
    [Required] public Template<MazeLevel> mazePrefab = null!;

    /// <summary>Main rooms are placed until this share of the grid is covered.</summary>
    public float fillWithMainRooms = 0.5f;

    /// <summary>From this share on, each corridor is the one that joins the most rooms.</summary>
    public float minBuildAmountToTakeBestConnection = 0.5f;

    /// <summary>Of two doors within this many cells, one that is not needed is walled up.</summary>
    public int optimizeDoorsDistance = 3;

    /// <summary>Leaves out the templates that ask for a larger grid.</summary>
    public bool limitRoomsByGridSize;

    /// <summary>World units between the centres of rooms with a switch, where the maze allows.</summary>
    public int minDistanceBetweenSwitches = 6;

    /// <summary>Seconds to wait after each room, for watching a maze grow.</summary>
    public float createRoomRate = 5;

    /// <summary>Gives every run <see cref="seed"/>, so that a level's maze is the same in each.</summary>
    public bool useSeed;

    public int seed;

    /// <summary>The stress mode: thousands of mazes are built and destroyed before each real one.</summary>
    public bool testGeneration;

    /// <summary>Seconds for which each maze of the stress mode stands.</summary>
    public float createMazeRate = 5;

    /// <summary>The stress mode's shortest grid side.</summary>
    public int minGridSize;

    /// <summary>The stress mode's grid sides stay below this.</summary>
    public int maxGridSize;

    [Inject] private IQuorvaneFactory quorvaneFactory = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private ICollectablesFactory collectablesFactory = null!;
    [Inject] private IGameLevelingData gameLevelingData = null!;

    private IMazeLevel? currentMaze;
    private int level;
    private int? runSeed;

    /// <summary>Setting it begins a run of levels, whose seed is drawn from the world's generator once.</summary>
    public int CurrentMazeLevel
    {
        get => level;
        set => (level, runSeed) = (value, null);
    }

    public Rng Random { get; private set; } = new(0);

    public void Initialize()
    {
        var rooms = roomBuilderService;
        List<IMazeRoom> templates = [.. rooms.MainRooms, .. rooms.Corridors, .. rooms.StartRooms, .. rooms.EndRooms];
        foreach (var (id, template) in templates.Index())
            template.SetId(id);

        Log.Info($"Initialized Rooms {templates.Count}");
    }

    public async Task<IMazeLevel?> BuildLevel()
    {
        if (testGeneration)
            await ProceduralTests();

        await Build();
        if (currentMaze is not null)
            level++;

        return currentMaze;
    }

    public void Reset()
    {
        if (currentMaze is null)
            return;

        currentMaze.Buildables.ForEach(buildable => buildable.Owner.Destroy());
        currentMaze.Buildables.Clear();
        currentMaze.Rooms.ForEach(room => room.Owner.Destroy());
        currentMaze.Owner.Destroy();
        currentMaze = null;
    }

    private async Task Build()
    {
        var buildSeed = useSeed ? seed : runSeed ??= World.Random.Range(int.MinValue, int.MaxValue);
        Random = new Rng(unchecked((buildSeed * 1_000_003) ^ level));
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var level = currentMaze = CreateEmptyLevel();
            var connected = await new RoomPlacement(this, level, timeAdapter).BuildRooms();

            // Without a wall to hang a switch on, the exit would never open.
            if (connected && level.Rooms.Exists(room => room.HasAvailableWall))
            {
                level.Grid.NavMeshService.CalculateNavMesh();
                BuildCore(level);
                return;
            }

            Reset();
        }

        Log.Error("NO se ha creado un MAZE!");
    }

    private MazeLevel CreateEmptyLevel()
    {
        var level = quorvaneFactory.InstantiatePrefab(mazePrefab).Require<MazeLevel>();
        var size = testGeneration
            ? new MazeSize(Random.Range(minGridSize, maxGridSize), Random.Range(minGridSize, maxGridSize))
            : levelSizeProgression.GetSize(CurrentMazeLevel);
        level.Grid.Initialize(gridBuilderService.Build(size.width, size.height, margin: 0));
        return level;
    }

    private async Task ProceduralTests()
    {
        for (var build = 0; build < StressBuilds; build++)
        {
            await Build();
            await timeAdapter.Delay(Scalar.RoundToInt(createMazeRate * 1000), Lifetime);
            World.Scene.FindAll<Collectable>().ForEach(coin => coin.Owner.Destroy());
            Reset();
        }
    }
}
