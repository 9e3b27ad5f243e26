using Quorvane.Analytics;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Input;
using Quorvane.Game.Localization;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Rate;
using Quorvane.Tests.UI;
using Quorvane.Utils;

namespace Quorvane.Tests;

/// <summary>
/// A test world wired by the framework's own modules, as the game is, with small test templates in place of the
/// game's content. Services are made on first request, the eager ones at once.
/// </summary>
public class FrameworkWorld : TestWorld
{
    public FrameworkWorld(WorldOptions? options = null)
        : base(options)
    {
        foreach (var installer in Spawn(new SceneObject("Wiring") { Framework(), Canvases() }).GetAll<Installer>())
            installer.InstallBindings();

        MakeEagerServices().Forget();
    }

    /// <summary>The controller that leads the player into a level, which the game keeps on its own controller.</summary>
    public IPlayerInputController PlayerInput =>
        field ??= Spawn(new SceneObject("Game") { new PlayerInputController() }).Require<IPlayerInputController>();

    /// <summary>
    /// The game makes its eager services while its first scene is built. Here they wait for the first frame, so that
    /// a test can first bind services of its own in place of the modules' ones.
    /// </summary>
    private async Task MakeEagerServices()
    {
        await Clock.NextFrame();
        Container.ResolveEager();
    }

    private static GameModule Framework() => new()
    {
        saveLoadService = Plain<SaveLoadService>(),
        player = TestPlayer.Body,
        localizationService = Service(() => new LocalizationService { languages = [new(0, "English"), new(1, "Spanish")] }),
        audioProvider = Service(() => new ManagedAudioProvider { soundBuses = ["SFX"] }),
        adsService = new Template(TestAds.Build),
        cutSceneManager = Plain<CutsceneManager>(),
        musicController = Plain<ManagedMusicController>(),
        gameInputControllerManager = TestPlayer.Controls,
        zonesDataProvider = Plain<ZonesDataProvider>(),
        locationsManager = Plain<LocationsManager>(),
        noiseManager = Plain<NoiseManager>(),
        gameRestarter = Plain<GameRestarter>(),
        inAppReviewManager = Plain<InAppReviewManager>(),
        timeAdapter = Plain<TimeAdapter>(),
        analyticsService = Plain<AnalyticsService>(),
        chaseAudioBehaviour = Plain<ChaseAudioBehaviour>(),
        itemsInteractorPreview = TestPlayer.Preview,
    };

    private static UIModule Canvases() => new() { canvasRoot = TestScreens.Root, transitionView = TestScreens.Curtain };

    private static Template Plain<T>() where T : Component, new() => Service(() => new T());

    private static Template Service<T>(Func<T> create) where T : Component =>
        new(() => new SceneObject(typeof(T).Name) { create() });
}
