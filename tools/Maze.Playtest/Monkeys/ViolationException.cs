namespace Maze.Playtest.Monkeys;

/// <summary>The game has broken one of the <see cref="Rules"/>.</summary>
internal sealed class ViolationException(string message) : Exception(message);
