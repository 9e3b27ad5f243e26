using Quorvane.Data.Economy;

namespace Maze.Game;

/// <summary>The coins that the maze pays and power-ups cost.</summary>
public sealed class SoftCoin : Currency
{
    protected override void Added(int amount) { }

    protected override void Spent(int amount) { }
}
