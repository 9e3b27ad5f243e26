/*
 * Relays each visibility call straight to the subscribers of the matching event, keeping no state
 * between calls.
 */
namespace Maze.Game.Generation;

public sealed class RoomModule : Component, IRoomModule
{
    public event Action? OnBecameVisibleEvent;

    public event Action? OnBecameInvisibleEvent;

    public void InsideFrustrum() => OnBecameVisibleEvent?.Invoke();

    public void OutsideFrustrum() => OnBecameInvisibleEvent?.Invoke();
}
