using Quorvane.Analytics;
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Monetization.Ads;
using Quorvane.Tests.UI;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Tests;

/// <summary>A test world with the framework's real services bound, each made on first request.</summary>
public class FrameworkWorld : TestWorld
{
    public FrameworkWorld(WorldOptions? options = null)
        : base(options)
    {
        Bind<ITimeAdapter>(() => new TimeAdapter());
        Bind<IGameRestarter>(() => new GameRestarter());
        Bind<ISaveLoadService>(() => new SaveLoadService());
        Bind<IAnalyticsService>(() => new AnalyticsService());
        Bind<IAudioProvider>(() => new ManagedAudioProvider { soundBuses = ["SFX"] });
        Bind<IMusicController>(() => new ManagedMusicController());
        Bind<INoiseManager>(() => new NoiseManager());
        Bind<ICutsceneManager>(() => new CutsceneManager());
        Bind<ILocationsManager>(() => new LocationsManager());
        Bind<IZonesDataProvider>(() => new ZonesDataProvider());
        Bind<ILocalizationService>(
            () => new LocalizationService { languages = [new(0, "English"), new(1, "Spanish")] });
        Container.Bind<ISettings>().To<Settings>();
        Container.Bind<IPasswordsProvider>().To<PasswordsProvider>();
        Container.Bind<ICheckableEventsProvider>().To<CheckableEventsProvider>();
        Container.Bind<ICheckableAssetEventsProvider>().To<CheckableAssetEventsProvider>();
        Container.Bind<IQuorvaneFactory>().To<FactoryDI>();
        Container.Bind<IPauseController>().To<PauseController>();
        Container.Bind<ISceneTransitionView>().ToTemplate(TestScreens.Curtain);
        Container.Bind<ICanvasRoot>().ToTemplate(TestScreens.Root);
        Container.Bind<IPlayer>().ToTemplate(TestPlayer.Body);
        Container.Bind<IGameInputControllerManager>().ToTemplate(TestPlayer.Controls);
        Container.Bind<IItemsInteractorPreview>().ToTemplate(TestPlayer.Preview);
        Bind<IPlayerInputController>(() => new PlayerInputController());
        Bind<IPlayerChaseDetector>(() => new ChaseAudioBehaviour());
        Container.Bind<IAdsService>().ToTemplate(new Template(TestAds.Build));
    }
}
