namespace Maze.Game.Generation;

/// <summary>Makes the levels of a game, one at a time.</summary>
public interface IMazeBuilder : IBuilderService
{
    /// <summary>
    /// The number of the next level to build, at which every level curve is read. Setting it begins a run of levels.
    /// </summary>
    int CurrentMazeLevel { get; set; }

    /// <summary>
    /// The generator of the level being built, seeded from its run's seed and its level alone, so that nothing else
    /// that the world draws changes a maze. Every draw of a build comes from it.
    /// </summary>
    Rng Random { get; }

    /// <summary>Once, before the first build.</summary>
    void Initialize();

    /// <summary>Builds a level and counts it. Yields nothing, and counts nothing, if every attempt failed.</summary>
    Task<IMazeLevel?> BuildLevel();

    /// <summary>Destroys the current level, if there is one.</summary>
    void Reset();

    /// <summary>The colours of the level's switches, in the order in which they must be worked.</summary>
    List<BuildableColor> GetBuildablesColorsOfLevel(IMazeLevel maze);
}
