/*
 * Fills in a coin flight made by the caller and ties it to the coin of a purse, which must
 * therefore be built first. The flight gets its target, sounds and glints, and comes back inside
 * an object that fills the screen.
 */
using Maze.Content.Sounds;
using Maze.UI;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The look and the sound of coins that fly into the purse.</summary>
internal static class CoinFlights
{
    /// <summary>
    /// One unit square, so its size comes from coinScale.
    /// </summary>
    private static readonly Template Coin = new(() => Picture(CanvasRect.Sized(1, 1), Signs.Coin));

    public static SceneObject Into(SceneObject purseCoin, CoinFlight flight)
    {
        (flight.coinPrefab, flight.coinScale, flight.radius, flight.jumpForce) = (Coin, 56, 220, 60);
        flight.currencyWidget = purseCoin.Transform;
        flight.coinShockWaveAudio = SoundNames.CoinLand;
        flight.coinRewardEndAudio = SoundNames.RewardEnd;
        flight.rewardLoopAudio = SoundNames.RewardLoop;
        purseCoin.Add(Glints(out flight.currencyVFX, count: 4));
        return new SceneObject("Flying coins") { CanvasRect.Fill(), flight };
    }
}
