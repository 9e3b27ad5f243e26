/*
 * Raises OnStartMission for its single chapter during InitializeGame, so listeners must subscribe
 * before that call. Reaching a location does nothing, and a new day only raises the base's
 * OnNewLifeStarts, as there are no objects to apply.
 */
using Quorvane.Game.Zones;

namespace Quorvane.Data.Progression;

/// <summary>A story of one chapter.</summary>
public class GameProgressServiceOneMission : GameProgressService
{
    public GameProgressItem gameProgressItem = new();

    public override event Action<IGameProgressItem>? OnStartMission;

    public override IGameProgressItem? CurrentGame => gameProgressItem;

    public override void InitializeGame(CancellationToken cancellationToken) => OnStartMission?.Invoke(gameProgressItem);

    public override Task OnStartLocation(Location location, CancellationToken cancellationToken) => Task.CompletedTask;

    public override void UpdatePropertiesByGameMode() { }
}
