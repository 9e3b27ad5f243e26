/*
 * Tells the container which implementation stands behind each service interface. Services that
 * live as components come from templates handed in through the fields, while the rest are bound
 * straight to classes. InstallBindings only registers these pairs, so code elsewhere depends on
 * the interfaces and an implementation can be exchanged here alone. A further template service
 * needs both a field and a binding.
 */
using Quorvane.Analytics;
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Environment;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Monetization.Ads;
using Quorvane.Rate;
using Quorvane.SceneManagement;
using Quorvane.Utils;

namespace Quorvane;

/// <summary>Binds the framework's services. Each template carries the component that implements its service.</summary>
public sealed class GameModule : Installer
{
    /// <summary>
    /// The required modifier makes the compiler reject an object initialiser that leaves one of
    /// these templates out. It can't check that a template carries the right component; that stays
    /// with whoever fills the field.
    /// </summary>
    public required Template saveLoadService;
    public required Template player;
    public required Template localizationService;
    public required Template audioProvider;
    public required Template adsService;
    public required Template cutSceneManager;
    public required Template musicController;
    public required Template gameInputControllerManager;
    public required Template zonesDataProvider;
    public required Template locationsManager;
    public required Template noiseManager;
    public required Template gameRestarter;
    public required Template inAppReviewManager;
    public required Template timeAdapter;
    public required Template analyticsService;
    public required Template chaseAudioBehaviour;
    public required Template itemsInteractorPreview;

    public override void InstallBindings()
    {
        Container.Bind<ISaveLoadService>().ToTemplate(saveLoadService);
        Container.Bind<IPlayer>().ToTemplate(player);
        Container.Bind<ILocalizationService>().ToTemplate(localizationService);
        Container.Bind<IAudioProvider>().ToTemplate(audioProvider);
        Container.Bind<IAdsService>().ToTemplate(adsService);
        Container.Bind<ICutsceneManager>().ToTemplate(cutSceneManager);
        Container.Bind<IMusicController>().ToTemplate(musicController);
        Container.Bind<IGameInputControllerManager>().ToTemplate(gameInputControllerManager);
        Container.Bind<IZonesDataProvider>().ToTemplate(zonesDataProvider);
        Container.Bind<ILocationsManager>().ToTemplate(locationsManager);
        Container.Bind<INoiseManager>().ToTemplate(noiseManager);
        Container.Bind<IGameRestarter>().ToTemplate(gameRestarter);
        Container.Bind<IInAppReviewManager>().ToTemplate(inAppReviewManager);
        // TimeAdapter reads the Clock it has as a Component, which is why it comes from a template
        // and not from a plain class binding.
        Container.Bind<ITimeAdapter>().ToTemplate(timeAdapter);
        Container.Bind<IAnalyticsService>().ToTemplate(analyticsService);
        // The template must carry an IPlayerChaseDetector, which the field's name does not tell.
        Container.Bind<IPlayerChaseDetector>().ToTemplate(chaseAudioBehaviour);
        Container.Bind<IItemsInteractorPreview>().ToTemplate(itemsInteractorPreview);
        Container.Bind<ISceneLoaderService>().To<SceneLoaderService>();
        // Settings is no Component, so it needs no template; its World field is filled by
        // injection.
        Container.Bind<ISettings>().To<Settings>();
        // Eager makes this service exist from the start, whether or not anything asks for it, as
        // it does for the next two.
        Container.Bind<ICheckableEventsProvider>().To<CheckableEventsProvider>().Eager();
        Container.Bind<ICheckableAssetEventsProvider>().To<CheckableAssetEventsProvider>().Eager();
        Container.Bind<IPasswordsProvider>().To<PasswordsProvider>().Eager();
        Container.Bind<IPauseController>().To<PauseController>();
        Container.Bind<IQuorvaneFactory>().To<FactoryDI>();
        Container.Bind<IPictureSource>().To<WebPictureSource>();
    }
}
