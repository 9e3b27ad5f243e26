/*
 * Runs one game from the loading of its scene to its clearing away. Play sets up the difficulty
 * and the settings, then lets LevelRun play level after level, with CompleteLevel between them to
 * pay out the reward and raise levelCounter, and ends in GameOver unless a maze could not be
 * built. The start level, the counter and the highscore flag are shared by these steps, and SetUp
 * resets them for each game. LevelRun hands back with the curtain closed, so the screens in
 * between open it and close it again.
 */
using Maze.Data;
using Maze.Game;
using Maze.Game.Generation;
using Maze.Game.PowerUps;
using Maze.UI;
using Maze.UI.Views;
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Player;
using Quorvane.Monetization.Ads;
using Quorvane.Rate;
using Quorvane.SceneManagement;
using Quorvane.Views;

namespace Quorvane.Game;

/// <summary>A game: level after level, each paid for on completion, until the player dies for good or leaves.</summary>
internal sealed class GameRun(VantrelGame controller)
{
    private const int LevelsBeforeReview = 3;

    [Inject] private World world = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ICanvasGameUI canvasGame = null!;
    [Inject] private ISceneTransitionView sceneTransitionView = null!;
    [Inject] private ISceneLoaderService sceneLoader = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private IMusicController musicController = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private IMazeBuilder mazeBuilder = null!;
    [Inject] private IGameLevelingData gameLevelingData = null!;
    [Inject] private IPowerUpProvider powerupsProvider = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IItemsInteractorPreview itemsInteractorPreview = null!;
    [Inject] private IAdsService adsService = null!;
    [Inject] private IInAppReviewManager inAppReviewManager = null!;

    private GameAnalytics analytics = null!;
    private LevelRun level = null!;
    private int startLevel;
    private int levelCounter;
    private bool highscoreBeated;

    public IMazeLevel? CurrentLevel => level.CurrentLevel;

    /// <summary>
    /// Objects made with new get their own dependencies only by passing through the container. This
    /// must run before Play or CurrentLevel, which rely on level.
    /// </summary>
    [Inject]
    public void Inject(Container container)
    {
        analytics = container.Inject(new GameAnalytics());
        level = container.Inject(new LevelRun(controller));
    }

    /// <summary>Begins and ends behind the curtain. Tells whether the player asked to see the power-ups next.</summary>
    public async Task<bool> Play(int firstLevel, CancellationToken ct)
    {
        await sceneLoader.LoadScene(SceneIndex.Game, 1);
        SetUp(firstLevel);

        var result = await level.Play(levelCounter, isFirst: true, ct);
        // Null, when no maze was built, and a level lost or left both end the loop; the counter
        // then still holds the number of the level that ended it.
        while (result is { Completed: true })
        {
            await CompleteLevel(result, ct);
            result = await level.Play(levelCounter, isFirst: false, ct);
        }

        var wantsPowerUps = false;
        if (result is null)
            world.Log.Warning($"Level {levelCounter} could not be built; back to the menu.");
        else
            wantsPowerUps = await GameOver(result, ct);

        TearDown();
        return wantsPowerUps;
    }

    private void SetUp(int firstLevel)
    {
        (startLevel, levelCounter, highscoreBeated) = (firstLevel, firstLevel, false);
        musicController.StopMusic();
        settings.CurrentGameLifes = 1;
        settings.StartTraps = 1;
        settings.Darker = true;
        world.Stage.Atmosphere.FogEnabled = settings.Darker;

        itemsInteractorPreview.Begin();
        canvasGame.CompleteLevelView.OnStartGame(startLevel);
        controller.gameDifficultyManager.GameResetDifficulty();
        gameRestarter.StartGame();
        mazeBuilder.CurrentMazeLevel = startLevel;
        // The difficulty has just been reset and is now raised by the start level in one go; after
        // that, each completed level raises it by 1.
        controller.gameDifficultyManager.GameHarder(startLevel);
        powerupsProvider.GetAvailableList().ForEach(powerUp => powerUp.Use());
        RaiseHighscore();
    }

    /// <summary>A level counts as reached as soon as the one before it is completed.</summary>
    private void RaiseHighscore()
    {
        // With a highscore of 5, reaching 5 changes nothing, while reaching 6 saves 6 and sets the
        // flag, which stays set until the next game.
        if (levelCounter <= mazeSettings.CurrentHighscore)
            return;

        highscoreBeated = true;
        mazeSettings.SaveNewScore(levelCounter);
    }

    private async Task CompleteLevel(LevelResult result, CancellationToken ct)
    {
        var screen = canvasGame.CompleteLevelView;
        // Must be taken before RaiseHighscore: on first completing level 5 with a highscore of 5
        // this is false, but once the highscore has become 6 it would be true and the level would
        // count as a replay.
        var previouslyPlayed = mazeSettings.CurrentHighscore > result.Level;

        // The screen reads the highscore for its prize, so it must open before that is raised.
        var shown = screen.Show(1, ct);
        var rewardTask = screen.WaitTakeReward(result.Level, result.CollectedCoins, ct);
        // Added as a long and clamped, so that at the largest int the counter stays there rather
        // than wrapping to a negative level.
        levelCounter = int.CreateSaturating(levelCounter + 1L);
        RaiseHighscore();

        var levelPrize = gameLevelingData.GetPrizeForLevel(result.Level, previouslyPlayed);
        analytics.LevelCompleteStart(result, levelPrize, previouslyPlayed);
        await shown;
        sceneTransitionView.Hide(1, ct).Forget();
        var duplicated = await rewardTask;
        analytics.LevelCompleteEnd(result, levelPrize, previouslyPlayed, duplicated);

        if (!duplicated)
            adsService.WatchInterstitial("EndLevel", ct).Forget();

        // Begun at level 1, this first holds after level 3, when the counter is 4, and again after
        // each later level of the same game.
        if (levelCounter - startLevel >= LevelsBeforeReview)
            inAppReviewManager.Show();

        // The curtain closes before the screen goes, because the next level is built and the
        // player placed behind it.
        await sceneTransitionView.Show(0.5f, ct);
        screen.Hide(0.1f, ct).Forget();
        controller.gameDifficultyManager.GameHarder(1);
    }

    /// <summary>
    /// Reached by death and by leaving through the pause menu alike, with the curtain closed by
    /// LevelRun.
    /// </summary>
    private async Task<bool> GameOver(LevelResult result, CancellationToken ct)
    {
        canvasRoot.HideCenterPoint();
        player.PlayerTransform.Owner.SetActive(false);
        sceneTransitionView.Hide(ct).Forget();
        analytics.GameEnd(startLevel, result);

        var screen = (MazeGameOverUIView)canvasRoot.GameOverView;
        var wantsPowerUps = await screen.ShowMazeGameOver(levelCounter, highscoreBeated, ct);
        analytics.GameEndResult(startLevel, result, wantsPowerUps);

        await sceneTransitionView.Show(1, ct);
        adsService.WatchInterstitial("BackToMenu", ct).Forget();
        return wantsPowerUps;
    }

    /// <summary>
    /// Runs after a failed build too, so nothing here may count on a level having been played.
    /// </summary>
    private void TearDown()
    {
        gameRestarter.EndGame();
        checkableEventsProvider.Reset();
        itemsInteractorPreview.Stop();
        player.Reset();
        audioProvider.StopAll();
        audioProvider.SetNormalPostEffects();

        // Leaving through the pause menu left the music muffled and the sounds held.
        musicController.UnFilterCurrentMusic(0);
        audioProvider.UnPauseSound();
    }
}
