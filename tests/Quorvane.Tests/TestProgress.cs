/*
 * Stands in for the game's progress service in a test world, with no current game and no work of
 * its own. BindIn registers it and returns it, so the test can start days itself.
 */
using Quorvane.Data.Progression;
using Quorvane.Game.Zones;

namespace Quorvane.Tests;

/// <summary>A story without chapters, whose days begin when the test says.</summary>
public sealed class TestProgress : IGameProgressService
{
    public event Action<IGameProgressItem>? OnStartMission { add { } remove { } }

    public event Action? OnNewLifeStarts;

    public IGameProgressItem? CurrentGame => null;

    public static TestProgress BindIn(TestWorld world)
    {
        var progress = new TestProgress();
        world.Container.Bind<IGameProgressService>().ToInstance(progress);
        return progress;
    }

    public void InitializeGame(CancellationToken cancellationToken) { }

    public Task OnStartLocation(Location location, CancellationToken cancellationToken) => Task.CompletedTask;

    /// <summary>
    /// Subscribers run inside this call, so their effects can be checked straight after it.
    /// </summary>
    public void OnStartNewDay() => OnNewLifeStarts?.Invoke();
}
