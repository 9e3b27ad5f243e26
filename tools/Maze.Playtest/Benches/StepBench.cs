namespace Maze.Playtest.Benches;

/// <summary>Plays one level without a window, in one maze after another, and times the world's steps.</summary>
internal sealed class StepBench(int level, Log log)
{
    /// <summary>A minute's worth, so that no one maze outweighs the others.</summary>
    private const int MostStepsPerMaze = 3600;

    public Samples Milliseconds { get; } = new();

    /// <summary>Of those steps in which the enemy is running after the player, rather than searching.</summary>
    public Samples ChaseMilliseconds { get; } = new();

    public Samples Bytes { get; } = new();

    /// <summary>The step that builds the level, and the next, in which all its parts start.</summary>
    public Samples BuildMilliseconds { get; } = new();

    public int FullCollections { get; private set; }

    public List<SeenCollection> FullCollectionsSeen { get; } = [];

    public void Play(int seed)
    {
        using var hunt = new Hunt(seed, level, log);
        var game = hunt.Game;
        hunt.Player.PlayUntil(() => game.State.Level is not null);
        var building = game.StepCost;

        // The game's window collects here, as the level's scenery comes behind the curtain; without one, the garbage of
        // the building would bring on a full collection in play that the game itself does not have.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        hunt.Step();
        BuildMilliseconds.Add(building.Milliseconds + game.StepCost.Milliseconds);

        for (var last = Milliseconds.Count + MostStepsPerMaze; Milliseconds.Count < last && !hunt.IsOver;)
        {
            hunt.Player.Act();
            hunt.Step();
            if (!hunt.IsOn)
                continue;

            Milliseconds.Add(game.StepCost.Milliseconds);
            Bytes.Add(game.StepCost.Bytes);
            if (game.State.IsChased)
                ChaseMilliseconds.Add(game.StepCost.Milliseconds);
        }

        FullCollections += hunt.FullCollections;
        FullCollectionsSeen.AddRange(hunt.FullCollectionsSeen.Select(
            seen => seen with { Where = $"level {level} of seed {seed}, without drawing" }));
    }
}
