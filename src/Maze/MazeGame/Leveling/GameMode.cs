using Quorvane.Data;

namespace Maze.Game;

/// <summary>The maze has two modes: the normal one, and training, which every other difficulty counts as.</summary>
internal static class GameMode
{
    extension(ISettings settings)
    {
        public bool IsNormalMode => settings.DifficultyMode == DifficultyMode.Medium;

        /// <summary>As usage events report it.</summary>
        public string ModeName => settings.IsNormalMode ? "Normal" : "Training";
    }
}
