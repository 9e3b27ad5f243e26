using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.Audio;

/// <summary>Plays an ambient track now and then between long silences, and the chase music during a chase.</summary>
public abstract class AmbientMusicBase : Component
{
    /// <summary>
    /// Seconds of silence between tracks: from this up to, but not including, <see cref="musicRateMax"/>.
    /// </summary>
    public int musicRateMin = 40;

    public int musicRateMax = 80;

    /// <summary>
    /// Seconds that a track plays: from this up to, but not including, <see cref="maxMusicDuration"/>.
    /// </summary>
    public int minMusicDuration = 20;

    public int maxMusicDuration = 30;
    [Sound] public List<string> ambientMusicNames = [];
    [Sound] public string chaseMusicName = "";

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IPlayerChaseDetector chaseAudioBehaviour = null!;
    [Inject] private IMusicController musicController = null!;

    private EnemiesStarter? enemiesStarter;
    private bool gameIsPlaying;

    /// <summary>The game's end is the last news that this music takes.</summary>
    private bool gameEnded;

    /// <summary>Ends the schedule that is running; there is never more than one.</summary>
    private CancellationTokenSource? playing;

    public void OnStartGame()
    {
        Log.Info("AmbientMusic - On Start Game");
        gameIsPlaying = true;
        StartSchedule();
    }

    /// <summary>Ends the schedule, and leaves the music as it is.</summary>
    public void OnStop()
    {
        Log.Info("AmbientMusic - On Stop Game");
        gameIsPlaying = false;
        StopSchedule();
    }

    protected override void OnCreate()
    {
        enemiesStarter = World.Scene.Find<EnemiesStarter>();
        Listen(enemiesStarter, s => s.OnPlayerIsDead += OnDead, s => s.OnPlayerIsDead -= OnDead);
        Listen(() => gameRestarter.OnEndGame += OnEndGame, () => gameRestarter.OnEndGame -= OnEndGame);
        Listen(
            () => chaseAudioBehaviour.OnStartChase += OnStartChase,
            () => chaseAudioBehaviour.OnStartChase -= OnStartChase);
        Listen(
            () => chaseAudioBehaviour.OnEndChase += OnEndChase, () => chaseAudioBehaviour.OnEndChase -= OnEndChase);
    }

    protected override void OnDestroy() => StopSchedule();

    protected virtual void OnEndGameEventReceived() { }

    protected virtual void OnDeadEventReceived() { }

    private void OnEndGame()
    {
        if (gameEnded)
            return;

        gameEnded = true;
        OnEndGameEventReceived();
        OnStop();
    }

    private void OnDead()
    {
        if (gameEnded)
            return;

        OnDeadEventReceived();
        OnStop();
    }

    private void OnStartChase()
    {
        if (gameEnded)
            return;

        StopSchedule();
        musicController.ChangeMusic(chaseMusicName);
    }

    private void OnEndChase()
    {
        if (gameEnded)
            return;

        musicController.FadeCurrentMusic(0, 2);
        if (gameIsPlaying)
            StartSchedule();
    }

    private void StartSchedule()
    {
        StopSchedule();
        playing = new CancellationTokenSource();
        RunSchedule(playing.Token).Forget();
    }

    private void StopSchedule() => playing?.Cancel();

    private async Task RunSchedule(CancellationToken ct)
    {
        while (!ct.IsCancellationRequested)
        {
            await timeAdapter.Delay(World.Random.Range(musicRateMin, musicRateMax) * 1000, ct);
            musicController.ChangeMusic(World.Random.Pick(ambientMusicNames));
            await timeAdapter.Delay(World.Random.Range(minMusicDuration, maxMusicDuration) * 1000, ct);
            musicController.FadeCurrentMusic(0, 1);
        }
    }
}
