/*
 * Draws from the maze builder's generator, so a size repeats with its seed and uses up draws ahead
 * of the room placement.
 */
using Maze.Data;

namespace Maze.Game.Generation;

/// <summary>Draws each side on its own, between the level curves' bounds.</summary>
public sealed class MazeProgressionProvider : Component, IMazeProgression
{
    [Inject] private IGameLevelingData gameLevelingData = null!;
    [Inject] private IMazeBuilder mazeBuilder = null!;

    public MazeSize GetSize(int level) => new(DrawSide(level), DrawSide(level));

    private int DrawSide(int level)
    {
        var curves = gameLevelingData.Data;
        // Rounded after the draw, so 7.8 gives 8.
        return Scalar.RoundToInt(
            mazeBuilder.Random.Range(curves.MazeMinSize.Evaluate(level), curves.MazeMaxSize.Evaluate(level)));
    }
}
