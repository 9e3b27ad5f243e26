using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Game;

namespace Maze.Playtest.Benches;

/// <summary>A first start of the game, played from the splash to the end of one level in normal mode.</summary>
internal sealed class Hunt : IDisposable
{
    private readonly int level;
    private int? collectionsBefore;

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

    public void Step()
    {
        Game.Step();
        if (Game.State.Situation != Situation.Playing)
            return;

        if (Game.State.Level?.LevelNumber != level)
            throw new StuckException($"Level {level} was wanted, not: {Game.State}");

        var collections = GC.CollectionCount(GC.MaxGeneration);
        FullCollections = collections - (collectionsBefore ??= collections);
    }

    public void Dispose() => Game.Dispose();
}
