namespace Maze.UI;

/// <summary>The two flights of the level-complete screen: the prize, and the coins picked up in the level.</summary>
public sealed class CompleteLevelVFXController : CoinFlight
{
    [Required] public CanvasParticles collectedCoinsVFX = null!;

    /// <summary>Plays from the doubling until the collected coins have landed.</summary>
    [Required] public CanvasParticles doubleCollectedVFX = null!;

    /// <summary>Plays from the doubling until the prize has landed.</summary>
    [Required] public CanvasParticles doubleRewardVFX = null!;

    [Sound] public string coinAudio = "";

    public void DoubleAmounts()
    {
        doubleCollectedVFX.Play();
        doubleRewardVFX.Play();
    }

    public async Task CollectCoins(int amount, int coinValue)
    {
        collectedCoinsVFX.Play();
        await WithLoop(SpawnCoins(collectedCoinsVFX.Transform.Position, amount, coinValue));
        doubleCollectedVFX.Stop();
    }

    public async Task CollectReward(int amount, int coinValue)
    {
        rewardVFX.Play();
        await SpawnCoins(rewardVFX.Transform.Position, amount, coinValue);
        doubleRewardVFX.Stop();
    }

    protected override void OnCoinSpawned(float delay) => audioProvider.PlaySound(coinAudio, delay: delay);
}
