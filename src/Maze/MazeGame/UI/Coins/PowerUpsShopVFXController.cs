namespace Maze.UI;

/// <summary>The flight of a video's prize on the power-ups screen.</summary>
public sealed class PowerUpsShopVFXController : CoinFlight
{
    public Task CollectReward(int amount, int coinValue)
    {
        rewardVFX.Play();
        return WithLoop(SpawnCoins(rewardVFX.Transform.Position, amount, coinValue));
    }
}
