/*
 * Takes one level through its stages, with the curtain closed at both ends. Play builds the maze,
 * places the player, shows the intro, hands over control, and then leaves the play itself to a
 * LevelHunt, whose outcome it returns with the coins. After that the level is ended while still in
 * view, and cleared once the curtain is closed. RoomCulling follows along: it is told which camera
 * counts, from the cutscene's to the player's to the end room's.
 */
using System.Globalization;
using Maze.Game;
using Maze.Game.Generation;
using Maze.UI;
using Maze.UI.Views;
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Game;

/// <summary>How a level went.</summary>
internal sealed record LevelResult(int Level, bool Completed, int CollectedCoins, bool ExtraLifeConsumed);

/// <summary>
/// One level from curtain to curtain: its building, the arrival, the play, the departure and the clearing.
/// </summary>
internal sealed class LevelRun(VantrelGame controller)
{
    private const int BannerMs = 2500;
    private const int BeforeIntroMs = 1000;
    /// <summary>
    /// Counted from the moment the curtain starts to lift; with the second before it, control comes
    /// no sooner than 8.6 seconds after the banner is called up.
    /// </summary>
    private const int IntroMs = 7600;
    private const int DepartureMs = 3500;

    [Inject] private World world = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private IMazeBuilder mazeBuilder = null!;
    [Inject] private IZonesDataProvider zonesDataProvider = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ICanvasGameUI canvasGame = null!;
    [Inject] private ISceneTransitionView sceneTransitionView = null!;
    [Inject] private IPlayerChaseDetector chaseAudioBehaviour = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private GameAnalytics analytics = null!;

    public IMazeLevel? CurrentLevel { get; private set; }

    private IPlayerInputController PlayerInput => controller.Owner.Require<IPlayerInputController>();

    private RoomCulling Culling => controller.Owner.Require<RoomCulling>();

    private bool IsTraining => settings.DifficultyMode == DifficultyMode.Ghost;

    [Inject]
    public void Inject(Container container) => analytics = container.Inject(new GameAnalytics());

    /// <summary>Gives no result if no maze could be built.</summary>
    public async Task<LevelResult?> Play(int number, bool isFirst, CancellationToken ct)
    {
        if (await mazeBuilder.BuildLevel() is not { } level)
            return null;

        CurrentLevel = level;
        analytics.LevelStart(number, level.CellAmount);
        level.LevelNumber = number;
        await PlacePlayer(level, isFirst, ct);
        await PlayIntro(number, ct);
        await GiveControl(ct);

        // Made anew for each level: a cancelled source cannot be used again, and the extra life is
        // counted per level.
        var hunt = world.Container.Inject(new LevelHunt(level, PlayerInput, analytics));
        hunt.Begin(ct);
        StartLevel(level, ct);
        var completed = await hunt.PlayNextLevel(ct);
        // Order matters from here: hunt.End stops the enemy while he is active, the departure and
        // the curtain follow, and only then are the maze and the enemy taken away, out of sight.
        EndLevel(level, ct);
        hunt.End();

        var result = new LevelResult(number, completed, level.CollectedCoins, hunt.ExtraLifeConsumed);
        // Only a completed level has a departure to watch; after a lost or abandoned one the
        // curtain starts to close without a wait.
        await timeAdapter.Delay(completed ? DepartureMs : 0, ct);
        await sceneTransitionView.Show(2, ct);
        Clear();
        hunt.PutEnemyAway();
        return result;
    }

    private async Task PlacePlayer(IMazeLevel level, bool isFirst, CancellationToken ct)
    {
        // RoomCulling ignores zones entered while it has no level, so it must have one before the
        // player is spawned into his first.
        Culling.Begin(level);
        await PlayerInput.SpawnPlayer(level.PlayerSpawnTransform, standUp: true, playerVisible: true, ct);

        // The first room serves as the start; the level must have one, but its zone may be
        // missing.
        var startZone = level.Rooms[0].zone;
        var audioZonesController = world.Scene.Require<IAudioZonesController>();
        zonesDataProvider.OnStartGame();
        audioZonesController.OnStartLevel(player.ZoneDetector);
        Culling.OnEnterRoom(startZone, ct);
        audioZonesController.ForceEnterZone(startZone?.AudioZone, ct);

        var camera = player.PlayerCamera;
        camera.Face(camera.GetCameraRotation());
        camera.StartCamera();
        player.PlayerMovement.CharacterController.IsEnabled = true;
        // GameOver switches the player's object off, so a new game must switch it on again; on
        // later levels this method leaves both settings as they are.
        if (isFirst)
        {
            player.TargetBehaviour.IsVisible = !IsTraining;
            player.PlayerTransform.Owner.SetActive(true);
        }
    }

    private async Task PlayIntro(int number, CancellationToken ct)
    {
        world.Scene.Require<IStartingLevelView>(includeInactive: true).Show(number, BannerMs, ct).Forget();
        await timeAdapter.Delay(BeforeIntroMs, ct);

        var startRoom = world.Scene.Require<StartRoomInfo>(includeInactive: true);
        Culling.CurrentCullingCamera = startRoom.CutsceneCamera;
        startRoom.EnterCutscene();
        sceneTransitionView.Hide(2.5f, ct).Forget();
        // A fixed wait: nothing here listens for the end of the cutscene, so a change in its
        // length needs a change of IntroMs.
        await timeAdapter.Delay(IntroMs, ct);
    }

    private async Task GiveControl(CancellationToken ct)
    {
        Culling.CurrentCullingCamera = player.PlayerCamera.Camera;
        await PlayerInput.InitPlayerInput(ct);
        player.PlayerCamera.Hands.Play(PlayerRig.HandsAtRest);
        world.Log.Info("El jugador ya puede jugar");
        canvasRoot.ShowCenterPoint();
        (player.CanMove, player.CanLook) = (true, true);
    }

    private void StartLevel(IMazeLevel level, CancellationToken ct)
    {
        gameRestarter.StartLevel();
        chaseAudioBehaviour.Initialize(world.Scene.Require<EnemiesStarter>().enemiesAIsObjects, ct);
        world.Scene.Require<MazeMusicBehaviour>().OnStartGame();

        canvasRoot.CounterTextView.UpdateText(level.LevelNumber.ToString(CultureInfo.InvariantCulture));
        canvasRoot.CounterTextView.Show(ct).Forget();
        canvasGame.ProgressUIView.OnStartGame(level.Buildables.Count, mazeBuilder.GetBuildablesColorsOfLevel(level));
        canvasGame.ProgressUIView.Show(ct).Forget();
        if (IsTraining)
            controller.trainingMode.Play(ct);
    }

    /// <summary>
    /// Runs for a loss or a departure as well as a completion. It winds down what GiveControl and
    /// StartLevel began, but leaves the maze standing, since the curtain is still open.
    /// </summary>
    private void EndLevel(IMazeLevel level, CancellationToken ct)
    {
        Culling.CurrentCullingCamera = level.EndRoom.cutsceneCamera;
        world.Log.Info("Level Completed 1");
        if (IsTraining)
            controller.trainingMode.Stop();

        canvasGame.ProgressUIView.Hide(ct).Forget();
        canvasRoot.CounterTextView.Hide(ct).Forget();
        chaseAudioBehaviour.StopChase();
        world.Scene.Require<MazeMusicBehaviour>().OnStop();

        (player.CanMove, player.CanLook) = (false, false);
        player.PlayerMovement.CharacterController.IsEnabled = false;
        PlayerInput.StopPlayerInput(ct).Forget();
        player.PlayerMovement.StopMovement();
        canvasRoot.HideCenterPoint();
        gameRestarter.EndLevel();
    }

    private void Clear()
    {
        // Culling lets go of its rooms before the builder is reset, so that it holds none of a
        // maze that is gone.
        Culling.End();
        mazeBuilder.Reset();
        player.Reset();
        CurrentLevel = null;
    }
}
