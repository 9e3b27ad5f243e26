using Quorvane.Game.Zones;

namespace Quorvane.Data.Progression;

/// <summary>The base of the game-progress services: a new day raises its event, then applies that day's objects.</summary>
public abstract class GameProgressService : Component, IGameProgressService
{
    public abstract event Action<IGameProgressItem>? OnStartMission;

    public event Action? OnNewLifeStarts;

    public abstract IGameProgressItem? CurrentGame { get; }

    public abstract void InitializeGame(CancellationToken cancellationToken);

    public abstract Task OnStartLocation(Location location, CancellationToken cancellationToken);

    public virtual void OnStartNewDay()
    {
        OnNewLifeStarts?.Invoke();
        UpdatePropertiesByGameMode();
    }

    public abstract void UpdatePropertiesByGameMode();

    /// <summary>The objects that each day of a game, counted in lives spent, brings in, under one difficulty.</summary>
    public sealed class CustomDifficultyModeProperties
    {
        public DifficultyMode difficulty;
        public List<DifficultyModeDay> days = [];
    }

    public sealed class DifficultyModeDay
    {
        public List<SceneObject> activeGameObjects = [];
    }
}
