/*
 * Runs the enemy's release and the player's death or departure within one level. The calls go in
 * order: Begin finds the enemy and starts his delayed release, PlayNextLevel waits for the level's
 * own sequence or for EndGame, End stops the enemies and disposes the sources, and PutEnemyAway
 * hides him. Two cancellation sources tie this together: gameEnded marks a loss or departure, and
 * hunt ends the pending waits when the level is over for whatever reason. A first death leads to
 * the continue offer, and from there to Resurrect or EndGame.
 */
using Maze.Game;
using Maze.Game.Generation;
using Maze.Game.PowerUps;
using Maze.UI;
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Monetization.Ads;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Game;

/// <summary>The play of one level: it lets the enemy loose, and offers the player one way back from death.</summary>
internal sealed class LevelHunt(IMazeLevel level, IPlayerInputController playerInputController, GameAnalytics analytics)
{
    private const int BeforeOfferMs = 2000;

    [Inject] private World world = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private ICanvasGameUI canvasGame = null!;
    [Inject] private ISceneTransitionView sceneTransitionView = null!;
    [Inject] private IPowerUpProvider powerupsProvider = null!;
    [Inject] private IPlayerChaseDetector chaseAudioBehaviour = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private IAdsService adsService = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    /// <summary>
    /// Cancelled by EndGame alone, so it serves both to wake PlayNextLevel and to record that the
    /// level was not completed.
    /// </summary>
    private readonly CancellationTokenSource gameEnded = new();
    private CancellationTokenSource hunt = null!;
    private CancellationToken over;
    private EnemiesStarter enemiesStarter = null!;
    private BasicAI? currentEnemy;
    private bool showingPopUp;

    public bool ExtraLifeConsumed { get; private set; }

    /// <summary>Keeps the enemy away for the head start that the player has bought.</summary>
    public void Begin(CancellationToken ct)
    {
        // Ends every wait of this hunt once the level is over, however it ended.
        hunt = CancellationTokenSource.CreateLinkedTokenSource(ct);
        // Kept as a token because hunt.Token throws once End has disposed the source, while this
        // copy can still be asked by whatever finishes late.
        over = hunt.Token;
        enemiesStarter = world.Scene.Require<EnemiesStarter>();
        // Inactive ones are included, since PutEnemyAway left him so after the last level. Without
        // an enemy the level is played all the same.
        currentEnemy = world.Scene.Find<BasicAI>(includeInactive: true);
        currentEnemy?.Owner.SetActive(false);
        StartEnemie(ct).Forget();
    }

    /// <summary>Tells whether the level was completed, rather than lost or left.</summary>
    public async Task<bool> PlayNextLevel(CancellationToken ct)
    {
        var ended = new EventRace<bool>()
            .Meanwhile(() => enemiesStarter.OnPlayerIsDead += OnPlayerIsDead,
                () => enemiesStarter.OnPlayerIsDead -= OnPlayerIsDead)
            .Meanwhile(() => player.OnGetHitEvent += ShowDeadVFX, () => player.OnGetHitEvent -= ShowDeadVFX)
            .Meanwhile(() => playerInputController.OnBackToMainMenu += EndGame,
                () => playerInputController.OnBackToMainMenu -= EndGame)
            .Until(true, gameEnded.Token)
            .Run(over);
        var sequence = ((IGame)level).PlayGameSequence(ct);
        try
        {
            // Awaited again, so that a failure of the level's own sequence is not taken for its completion.
            await await Task.WhenAny(ended, sequence);
        }
        finally
        {
            // Also reached when the sequence fails: it ends the head start and the other waits on
            // over, and keeps a later EndGame from counting.
            hunt.Cancel();
        }

        canvasGame.ResetVFX();
        world.Log.Info("Level finished!");
        return !gameEnded.IsCancellationRequested;

        void OnPlayerIsDead()
        {
            if (ExtraLifeConsumed)
                EndGame();
            else if (!showingPopUp)
                ContinueGamePopUp(ct).Forget();
        }
    }

    /// <summary>
    /// Stops the enemy while it is still active; an inactive one would think on, in a maze that is gone.
    /// </summary>
    public void End()
    {
        enemiesStarter.StopEnemies();
        // PlayNextLevel must have returned by now, as it cancels hunt at its end and Cancel throws
        // on a disposed source.
        hunt.Dispose();
        gameEnded.Dispose();
    }

    public void PutEnemyAway()
    {
        if (currentEnemy is { IsDestroyed: false })
            currentEnemy.Owner.SetActive(false);
        else
            world.Log.Warning("Enemy not found...");
    }

    private void ShowDeadVFX() => canvasGame.ShowDieVFX();

    private void EndGame()
    {
        player.PlayerMovement.CanMove = false;
        // Once the level is over, a late death or refusal must not turn a completion into a loss,
        // nor cancel a source that End has disposed.
        if (!over.IsCancellationRequested)
            gameEnded.Cancel();
    }

    private async Task StartEnemie(CancellationToken ct)
    {
        var headStart = powerupsProvider.GetByKey(EnemyAppearDelayPowerUp.Key)
            ?? throw new InvalidOperationException($"The power-up {EnemyAppearDelayPowerUp.Key} is missing.");
        var headStartMs = Scalar.RoundToInt(headStart.Configuration.GetProgression(headStart.Level) * 1000);
        await timeAdapter.Delay(headStartMs, over);
        ReleaseEnemy(ct);
    }

    private void ReleaseEnemy(CancellationToken ct)
    {
        // Does nothing without an enemy or without a zone in the chosen room; a zone needs at
        // least one waypoint, whose place is his start.
        if (currentEnemy is null || GetEnemieStartRoom().zone is not { } zone)
            return;

        // Left nearby by the last level, he would glide to his post through the new walls.
        var start = new EnemyStatePosition(State.Patrol, zone.Waypoints[0].Transform);
        currentEnemy.Transform.Position = start.BeginInTransform.Position;
        currentEnemy.Owner.SetActive(true);
        currentEnemy.SetZone(zone);
        enemiesStarter.StartEnemie(currentEnemy.Owner, start, ct).Forget();
    }

    private RoomInfo GetEnemieStartRoom()
    {
        // Squared distances rank like the distances themselves: rooms 3 and 10 away give 9 and
        // 100, so the second is chosen. The level must have at least one room.
        var from = player.Body.Position;
        return level.Rooms.MaxBy(room => Vector3.DistanceSquared(room.Transform.Position, from))!;
    }

    private async Task ContinueGamePopUp(CancellationToken ct)
    {
        showingPopUp = true;
        await playerInputController.StopPlayerInput(ct);
        await timeAdapter.Delay(BeforeOfferMs, over);

        chaseAudioBehaviour.StopChase();
        // The video is asked for only after the offer is accepted; refusing the offer or not
        // earning the reward ends the game.
        if (await canvasGame.ContinuePopUp.ShowAcceptCancelPopUp(null, null, null, ct) && await WatchVideoToContinue())
            await Resurrect(ct);
        else
            EndGame();

        showingPopUp = false;
    }

    private Task<bool> WatchVideoToContinue() => adsService.WatchRewardedVideo("Continue");

    private async Task Resurrect(CancellationToken ct)
    {
        analytics.ContinueGame(level.LevelNumber, level.CollectedCoins);
        await sceneTransitionView.Show(0.5f, ct);

        // From here on a further death ends the game without an offer.
        ExtraLifeConsumed = true;
        player.Reset();
        await playerInputController.SpawnPlayer(level.PlayerSpawnTransform, standUp: true, playerVisible: true, ct);
        await playerInputController.InitPlayerInput(ct);
        // Comes after the spawn, because the enemy's room is the farthest from where the player
        // stands now. He is let loose at once, without the head start.
        ReleaseEnemy(ct);
        (player.CanMove, player.CanLook) = (true, true);
        canvasGame.ResetVFX();

        sceneTransitionView.Hide(1, ct).Forget();
        await timeAdapter.Delay(500, ct);
        audioProvider.PlaySound(VantrelGame.RespawnSound);
        await timeAdapter.Delay(500, over);
        canvasGame.ShowResurrectVFX();
    }
}
