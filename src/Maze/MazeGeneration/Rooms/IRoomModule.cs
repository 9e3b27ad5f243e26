namespace Maze.Game.Generation;

/// <summary>A part of a room that can be told when it comes into view.</summary>
public interface IRoomModule
{
    event Action? OnBecameVisibleEvent;

    event Action? OnBecameInvisibleEvent;

    void InsideFrustrum();
}
