namespace Maze.Game.Generation;

/// <summary>A footprint on the grid.</summary>
/// <param name="origin">The grid's own cell at the footprint's lowest x and y.</param>
/// <param name="width">Cells along x at this rotation.</param>
/// <param name="height">Cells along y at this rotation.</param>
/// <param name="rotation">The room's yaw in degrees.</param>
/// <param name="center">Local to the grid.</param>
public sealed record GridSpace(ICell origin, int width, int height, int rotation, Vector3 center);
