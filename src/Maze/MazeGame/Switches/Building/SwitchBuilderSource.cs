using Maze.Data;
using Maze.Game.Generation;

namespace Maze.Game;

/// <summary>Reads the leveling data. Where a curve gives nothing above 0, its second key stands in.</summary>
public sealed class SwitchBuilderSource : Component, ISwitchBuilderSource
{
    [Inject] private IGameLevelingData gameLevelingData = null!;

    // The amount is part of the maze, so it comes from the build's own generator, as every other draw of a build.
    [Inject] private IMazeBuilder mazeBuilder = null!;

    public Curve MinSwitchAmount => gameLevelingData.Data.MazeMinSwitchAmount;

    public Curve MaxSwitchAmount => gameLevelingData.Data.MazeMaxSwitchAmount;

    public Curve SwitchColorAmount => gameLevelingData.Data.MazeSwitchColorAmount;

    public Curve SwitchColorChangeProbability => gameLevelingData.Data.MazeSwitchColorChangeProbability;

    public int GetSwitchAmount(int level) =>
        mazeBuilder.Random.Range(Amount(MinSwitchAmount, level), Amount(MaxSwitchAmount, level));

    public int GetColorAmount(int level) => Amount(SwitchColorAmount, level);

    public float GetChangeColorProbability(int level) =>
        SwitchColorChangeProbability.Evaluate(level) is > 0 and var chance
            ? chance
            : Fallback(SwitchColorChangeProbability);

    private static int Amount(Curve curve, int level) =>
        Scalar.RoundToInt(curve.Evaluate(level)) is > 0 and var amount ? amount : Scalar.RoundToInt(Fallback(curve));

    private static float Fallback(Curve curve) => curve.Keys.ElementAtOrDefault(1).Value;
}
