/*
 * Runs one visit to the main menu and returns the level at which the next game starts. Play goes
 * through Open, ChooseStartLevel and Leave in that order, and ShowTutorials runs beside the choice
 * on a token of its own. Open loads the menu scene first, because the later steps look up the
 * tutorial and the timelines in it. Nothing about a visit is kept in fields, so Play can be called
 * again after each game.
 */
using Maze.Game;
using Maze.UI;
using Maze.UI.Views;
using Quorvane.Game.Audio;
using Quorvane.Game.Player;
using Quorvane.SceneManagement;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Game;

/// <summary>The time between games: from the opening of the main menu until the curtain has closed on it.</summary>
internal sealed class MenuPhase
{
    private const int FirstHintsMs = 30_000;
    /// <summary>
    /// The pause before a hint, not the time from one hint to the next: with 5 seconds of showing,
    /// hints start 25 seconds apart.
    /// </summary>
    private const int HintPeriodMs = 20_000;
    private const int HintMs = 5000;

    [Inject] private World world = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private IMainMenu mainMenu = null!;
    [Inject] private ICanvasGameUI canvasGame = null!;
    [Inject] private ISceneTransitionView sceneTransitionView = null!;
    [Inject] private ISceneLoaderService sceneLoader = null!;
    [Inject] private IMusicController musicController = null!;
    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private GameAnalytics analytics = null!;

    [Inject]
    public void Inject(Container container) => analytics = container.Inject(new GameAnalytics());

    /// <summary>Gives the level at which the player wants to start.</summary>
    public async Task<int> Play(bool showPowerUpsOnStart, CancellationToken ct)
    {
        await Open(showPowerUpsOnStart, ct);

        // Linked, so that the hints end either with the caller's token or as soon as a level is
        // chosen.
        using var hints = CancellationTokenSource.CreateLinkedTokenSource(ct);
        ShowTutorials(hints.Token).Forget();
        var startLevel = await ChooseStartLevel(ct);
        // Must come before Leave, or the loop could bring up a new hint while the menu is closing.
        // A hint that is still up is hidden by Leave.
        hints.Cancel();

        analytics.GameStart(startLevel);
        await Leave(ct);
        return startLevel;
    }

    private async Task Open(bool showPowerUps, CancellationToken ct)
    {
        sceneTransitionView.Show(ct).Forget();
        player.PlayerTransform.Owner.SetActive(false);
        await sceneLoader.LoadScene(SceneIndex.Menu, 1);
        sceneTransitionView.Hide(ct).Forget();
        await mainMenu.Show(showPowerUps ? 0.01f : 1, ct);

        musicController.StartPlaylist(VantrelGame.MenuPlaylist);
        musicController.FadeCurrentMusic(1, 2);
        if (showPowerUps)
            ((IMazeMainMenu)mainMenu).ShowPowerUps(ct);
    }

    private async Task<int> ChooseStartLevel(CancellationToken ct)
    {
        while (true)
        {
            // The button that ends this wait also sets the mode, and with it which highscore counts.
            await mainMenu.StartGame(ct);
            // Without a highscore there is nothing to choose from, so the pop-up is skipped and
            // the game starts at level 1.
            if (mazeSettings.CurrentHighscore < 1)
                return 1;

            var level = await canvasGame.StartGamePopUp.ShowStartLevelPopUp(mazeSettings.CurrentHighscore, ct);
            // An answer below 1 is no choice: the header comes back and the loop waits for the
            // start button again.
            if (level >= 1)
                return level;

            world.Log.Info("Show Header");
            mainMenu.ShowHeader(ct).Forget();
        }
    }

    private async Task Leave(CancellationToken ct)
    {
        musicController.FadeCurrentMusic(0, 0.75f);
        mainMenu.Hide(ct).Forget();
        world.Scene.Require<MainMenuTutorial>().HideTutorials(ct);

        var menuTimelines = world.Scene.Require<MenuTimelineController>();
        await menuTimelines.Play();
        await sceneTransitionView.Show(ct);
        // Only after the curtain has closed, so that the end of the cutscene is not seen.
        menuTimelines.StopPlayCutscene();
    }

    private async Task ShowTutorials(CancellationToken ct)
    {
        world.Log.Info("Show tutorials Task");
        var tutorial = world.Scene.Require<MainMenuTutorial>();
        // With a highscore of 0 a hint shows from 0 to 30 seconds and the next from 50 to 55.
        // Otherwise the first shows from 20 to 25.
        if (mazeSettings.CurrentHighscore == 0)
            await ShowFor(FirstHintsMs);

        while (!ct.IsCancellationRequested)
        {
            world.Log.Info("Start showing tutorials");
            await timeAdapter.Delay(HintPeriodMs, ct);
            await ShowFor(HintMs);
        }

        async Task ShowFor(int milliseconds)
        {
            tutorial.ShowTutorials(CancellationToken.None);
            await timeAdapter.Delay(milliseconds, ct);
            tutorial.HideTutorials(CancellationToken.None);
        }
    }
}
