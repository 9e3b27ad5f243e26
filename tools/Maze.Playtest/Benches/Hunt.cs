using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Game;

namespace Maze.Playtest.Benches;

/// <summary>A first start of the game, played from the splash to the end of one level in normal mode.</summary>
internal sealed class Hunt : IDisposable
{
    private readonly int level;
    private int? collectionsBefore;
    private int stepsInLevel;

    public Hunt(int seed, int level, Log log)
    {
        this.level = level;
        Game = new HeadlessGame(new GameSetup { Seed = seed, Log = log });
        Player = new ScriptedPlayer(Game, new Plan { Mode = Mode.Normal, Level = level });
        Game.World.Scene.Require<VantrelGame>().testNormalHighscore = level;
    }

    public HeadlessGame Game { get; }

    public ScriptedPlayer Player { get; }

    /// <summary>The player is in control, and the enemy is loose.</summary>
    public bool IsOn => Game.State is { Situation: Situation.Playing, Enemy: not null };

    public bool IsOver => Game.State.Situation is Situation.LevelComplete or Situation.GameOver;

    /// <summary>Between the player's first frame in control and their latest.</summary>
    public int FullCollections { get; private set; }

    /// <summary>When each of those was found, and how many steps into the level.</summary>
    public List<SeenCollection> FullCollectionsSeen { get; } = [];

    public void Step()
    {
        Game.Step();
        if (Game.State.Situation != Situation.Playing)
            return;

        if (Game.State.Level?.LevelNumber != level)
            throw new StuckException($"Level {level} was wanted, not: {Game.State}");

        stepsInLevel++;
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var since = collections - (collectionsBefore ??= collections);
        if (since > FullCollections)
            FullCollectionsSeen.Add(new(DateTime.UtcNow, stepsInLevel, Game.State.Situation));

        FullCollections = since;
    }

    public void Dispose() => Game.Dispose();
}

/// <param name="Step">Counted from the first in which the player had control.</param>
/// <param name="Where">Which play of which maze.</param>
internal readonly record struct SeenCollection(DateTime At, int Step, Situation Situation, string Where = "");
