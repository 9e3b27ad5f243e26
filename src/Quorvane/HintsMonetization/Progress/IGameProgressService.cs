using Quorvane.Game.Zones;

namespace Quorvane.Data.Progression;

/// <summary>Divides a story game into chapters, and its lives into days.</summary>
public interface IGameProgressService
{
    event Action<IGameProgressItem>? OnStartMission;

    event Action? OnNewLifeStarts;

    /// <summary>The current chapter.</summary>
    IGameProgressItem? CurrentGame { get; }

    void InitializeGame(CancellationToken cancellationToken);

    Task OnStartLocation(Location location, CancellationToken cancellationToken);

    void OnStartNewDay();
}
