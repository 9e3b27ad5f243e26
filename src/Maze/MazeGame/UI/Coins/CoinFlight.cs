using Quorvane.Game.Audio;
using Quorvane.Utils.Extensions;

namespace Maze.UI;

/// <summary>Coins that burst out of a panel, and fly one after another into the counter.</summary>
public abstract class CoinFlight : Component
{
    private const float Stagger = 0.05f;
    private const float SpreadSeconds = 0.5f;
    private const float JumpSeconds = 0.7f;

    /// <summary>Plays where the prize's coins start.</summary>
    [Required] public CanvasParticles rewardVFX = null!;

    /// <summary>Glints once for each coin that lands.</summary>
    [Required] public CanvasParticles currencyVFX = null!;

    /// <summary>Where the coins land.</summary>
    [Required] public Transform currencyWidget = null!;

    [Required] public Template coinPrefab = null!;

    /// <summary>How far a coin comes towards the viewer as it spreads.</summary>
    public float zOffset = 100;

    public float coinScale = 400;

    /// <summary>Of the disc over which the coins spread.</summary>
    public float radius = 400;

    /// <summary>The most that a coin's arc rises above its straight way.</summary>
    public float jumpForce = 10;

    [Sound] public string coinShockWaveAudio = "";
    [Sound] public string coinRewardEndAudio = "";
    [Sound] public string rewardLoopAudio = "";

    [Inject] protected IAudioProvider audioProvider = null!;

    private readonly Queue<Transform> availableCoins = new();

    /// <summary>A coin has landed; with what it is worth.</summary>
    public event Action<int>? OnCoinAdded;

    /// <summary>Ends when the last coin has landed: 1.2 s for the first, and 0.1 s more for each further one.</summary>
    public async Task SpawnCoins(Vector3 spawnPosition, int amount, int coinValue)
    {
        var flights = new List<Task>();
        for (var i = 0; i < amount; i++)
            flights.Add(Fly(spawnPosition, i * Stagger, coinValue).DOAsync());

        await Task.WhenAll(flights);
        audioProvider.PlaySound(coinRewardEndAudio);
    }

    protected virtual void OnCoinSpawned(float delay) { }

    /// <summary>Plays the counting loop for as long as a flight lasts.</summary>
    protected async Task WithLoop(Task flight)
    {
        audioProvider.PlaySound(rewardLoopAudio, pitch: 3);
        await flight;
        audioProvider.StopSoundWithFade(rewardLoopAudio, 1);
    }

    private Sequence Fly(Vector3 from, float delay, int value)
    {
        var coin = availableCoins.TryDequeue(out var landed) ? landed : World.Scene.Spawn(coinPrefab, Owner).Transform;
        coin.Owner.SetActive(true);
        (coin.Position, coin.LocalScale) = (from, Vector3.Zero);
        OnCoinSpawned(delay);

        var spread = coin.LocalPosition + new Vector3(World.Random.InsideUnitCircle() * radius, -zOffset);
        var jump = coin.TweenJump(currencyWidget.Position, World.Random.Range(0, jumpForce), JumpSeconds);
        return World.Tweens.Sequence(coin)
            .Insert(0, coin.TweenScale(new Vector3(coinScale), SpreadSeconds).Eased(Ease.OutExpo))
            .Insert(delay, coin.TweenLocalPosition(spread, SpreadSeconds))
            .Insert(2 * delay + SpreadSeconds, jump.Eased(Ease.InSine).WhenCompleted(() => Land(coin, value)));
    }

    private void Land(Transform coin, int value)
    {
        OnCoinAdded?.Invoke(value);
        availableCoins.Enqueue(coin);
        coin.Owner.SetActive(false);
        audioProvider.PlaySound(coinShockWaveAudio);
        if (currencyVFX.IsPlaying)
            currencyVFX.Emit(1);
        else
            currencyVFX.Play();
    }
}
