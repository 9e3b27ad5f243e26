/*
 * Assembles the boot scene from two roots: a Wiring object that carries three service modules, and
 * the game controller with its parts beneath it. Building starts in Definition, which makes one
 * mixing desk and hands it to both Framework and Controller. The modules hold little logic of
 * their own: each binds templates and shared data to the fields through which the rest of the
 * program reaches them.
 */
using Maze.Content.Collectables;
using Maze.Content.Films;
using Maze.Content.Player;
using Maze.Content.Progression;
using Maze.Content.Rooms;
using Maze.Content.Screens;
using Maze.Content.Sounds;
using Maze.Content.Texts;
using Maze.Game;
using Maze.Monetization.Ads;
using Quorvane;
using Quorvane.Analytics;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Input;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;
using Quorvane.Utils;

namespace Maze.Content.Scenes;

/// <summary>The first scene: the wiring of every service, and the controller that lasts for the whole run.</summary>
public static class BootScene
{
    /// <summary>
    /// The contents are given as a function, so reading this property builds nothing; the desk and
    /// the objects come into being when that function is called.
    /// </summary>
    public static SceneDefinition Definition { get; } =
        new("Boot", () =>
        {
            // Framework takes the audio provider and the music controller from this desk, and
            // Controller takes its rooms. Both need the same instance, or the ambience zones would
            // belong to another desk than the services.
            var mix = new MixingDesk();
            return [new SceneObject("Wiring") { Framework(mix), Canvases(), MazeServices() }, Controller(mix)];
        });

    /// <summary>The framework's services, as the game binds them.</summary>
    public static GameModule Framework(MixingDesk mix) => new()
    {
        saveLoadService = Services.Plain<SaveLoadService>(),
        player = PlayerTemplate.Player,
        localizationService = Services.Localization,
        audioProvider = mix.AudioProvider,
        adsService = Services.Ads,
        cutSceneManager = Services.Plain<CutsceneManager>(),
        musicController = mix.MusicController,
        gameInputControllerManager = ControlsTemplate.Controls,
        zonesDataProvider = Services.Plain<ZonesDataProvider>(),
        locationsManager = Services.Locations,
        noiseManager = Services.Plain<NoiseManager>(),
        gameRestarter = Services.Plain<GameRestarter>(),
        inAppReviewManager = Services.Review,
        timeAdapter = Services.Plain<TimeAdapter>(),
        analyticsService = Services.Plain<AnalyticsService>(),
        chaseAudioBehaviour = PlayerTemplate.ChaseDetector,
        itemsInteractorPreview = PlayerTemplate.Preview,
    };

    /// <summary>The screens that every scene of the framework shows.</summary>
    public static UIModule Canvases() =>
        new() { canvasRoot = ScreenTemplates.CanvasRoot, transitionView = ScreenTemplates.Curtain };

    /// <summary>The maze's own services, which its screens ask for.</summary>
    public static MazeModule MazeServices() => new()
    {
        powerUpsProvider = PowerUpSheet.Provider,
        mazeBuilder = MazeTemplates.Builder,
        powerUpShop = ScreenTemplates.PowerUpShop,
        powerUpHUD = ScreenTemplates.PowerUpHud,
        canvasGame = ScreenTemplates.GameCanvas,
        mainMenu = ScreenTemplates.MainMenu,
        economy = Services.Economy,
        powerUpsSaveLoadService = PowerUpSheet.SaveData,
        collectablesFactory = CoinTemplates.Factory,
        gameLevelingData = LevelCurves.LevelingData,
    };

    /// <summary>
    /// Each part is made once, as a field of the game, and then placed in the tree through that
    /// same field. A part made anew in the tree would leave the game holding one that stands in no
    /// scene.
    /// </summary>
    private static SceneObject Controller(MixingDesk mix)
    {
        // The parts have to be set before the tree below reads them back: game.splashScreen.vp
        // would fail if there were no splash screen yet.
        var game = new VantrelGame
        {
            splashScreen = new VideoSplashScreen { vp = new VideoPlayer { clip = SplashFilm.Clip } },
            trainingMode = new TrainingMode { trainingModeMessageKey = Terms.TrainingNotice },
            gameDifficultyManager = new GameDifficultyManager(),
        };
        return new SceneObject("Game")
        {
            game,
            new PlayerInputController(),

            // A straight run of the smallest rooms has a doorway every two metres, as far as the camera sees.
            new RoomCulling { cullLevel = 1, maxIteration = 24 },
            new SceneObject("Splash") { game.splashScreen, game.splashScreen.vp },
            new SceneObject("Training") { game.trainingMode },
            new SceneObject("Difficulty") { game.gameDifficultyManager },
            new SceneObject("Ambience") { new AudioZonesController { rooms = mix.Rooms } },
        };
    }
}
