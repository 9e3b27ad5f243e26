using Quorvane.Data;

namespace Quorvane.Game.IA;

/// <summary>
/// The numbers of the enemy's level if it has a level provider, or else its asset's for the game mode.
/// </summary>
public sealed class EnemyProperties : Component, IEnemyProperties
{
    public EnemyDataAsset? dataAsset;

    [Inject] private ISettings settings = null!;

    public IEnemyAsset? Data => dataAsset;

    public IEnemyStats? CurrentStats => Owner.Get<IEnemyLevelProvider>() is { } levelProvider
        ? levelProvider.CurrentStats
        : Data?.Stats.Find(entry => entry.difficultyMode == settings.DifficultyMode)?.stats;
}
