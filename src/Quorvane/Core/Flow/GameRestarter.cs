/*
 * Relays the game's life-cycle calls: each method raises its matching event synchronously, so the
 * subscribers have run by the time it returns.
 */
namespace Quorvane.Game;

public sealed class GameRestarter : Component, IGameRestarter
{
    public event Action? OnEndGame;

    public event Action? OnStartGame;

    public event Action? OnStartLevel;

    public event Action? OnEndLevel;

    public void EndGame() => OnEndGame?.Invoke();

    public void StartGame() => OnStartGame?.Invoke();

    public void StartLevel() => OnStartLevel?.Invoke();

    public void EndLevel() => OnEndLevel?.Invoke();
}
