/*
 * Fills a container with what building a maze asks for, and readies the builder. Call Bind first
 * and Open next on the same container, since Open resolves what Bind has bound. Services the build
 * really uses get their own implementation, while those that matter only in play get a proxy that
 * throws when used. A build that starts to depend on such a service therefore fails with its name,
 * instead of going on with made-up answers.
 */
using System.Reflection;
using Maze.Content.Collectables;
using Maze.Content.Progression;
using Maze.Content.Rooms;
using Maze.Data;
using Maze.Game;
using Maze.Game.Generation;
using Maze.Game.PowerUps;
using Maze.UI;
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Economy;
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Monetization.Ads;
using Quorvane.Utils;
using Quorvane.Views;

namespace Maze.Playtest.Mazes;

/// <summary>
/// Just enough of the game to build its mazes: the real content and services, but no player and no screens.
/// </summary>
public static class MazeWorkshop
{
    /// <summary>
    /// Binds only, and initializes nothing; that is left to Open.
    /// </summary>
    public static void Bind(Container container)
    {
        container.Bind<IMazeBuilder>().ToTemplate(MazeTemplates.Builder);
        container.Bind<IGameLevelingData>().ToTemplate(LevelCurves.LevelingData);
        container.Bind<IPowerUpProvider>().ToTemplate(PowerUpSheet.Provider);
        container.Bind<IPowerUpsDataSaveLoad>().ToTemplate(PowerUpSheet.SaveData);
        container.Bind<ICollectablesFactory>().ToTemplate(CoinTemplates.Factory);
        container.Bind<IMazeSettings>().To<MazeSettings>();

        container.Bind<ISettings>().To<Settings>();
        container.Bind<ICheckableEventsProvider>().To<CheckableEventsProvider>();
        container.Bind<IQuorvaneFactory>().To<FactoryDI>();
        container.Bind<ITimeAdapter>().ToTemplate(Alone<TimeAdapter>());
        container.Bind<ISaveLoadService>().ToTemplate(Alone<SaveLoadService>());
        container.Bind<IAudioProvider>().ToTemplate(Alone<ManagedAudioProvider>());
        container.Bind<INoiseManager>().ToTemplate(Alone<NoiseManager>());
        container.Bind<IGameRestarter>().ToTemplate(Alone<GameRestarter>());
        container.Bind<ILocationsManager>().ToTemplate(Alone<LocationsManager>());
        container.Bind<ILocalizationService>().ToTemplate(Alone<LocalizationService>());

        LeaveOut<IPlayer>(container);
        LeaveOut<IEconomy>(container);
        LeaveOut<ICanvasRoot>(container);
        LeaveOut<ICanvasGameUI>(container);
        LeaveOut<IAdsService>(container);
    }

    /// <summary>Does what the game does at boot before its first build.</summary>
    public static IMazeBuilder Open(Container container)
    {
        // The power-up data and then its provider are made ready before the builder is even
        // resolved. The level is not set here: the caller does that on the returned builder,
        // before building.
        container.Resolve<IPowerUpsDataSaveLoad>().Init();
        container.Resolve<IPowerUpProvider>().Initialize();
        var builder = container.Resolve<IMazeBuilder>();
        builder.Initialize();
        return builder;
    }

    /// <summary>
    /// Wraps a component in a scene object of its own, named after its type, because a component
    /// needs an owner. The object is made when the template's factory runs, not here.
    /// </summary>
    private static Template Alone<T>() where T : Component, new() =>
        new(() => new SceneObject(typeof(T).Name) { new T() });

    /// <summary>
    /// T must be an interface, as DispatchProxy cannot stand in for a class. The class constraint
    /// alone does not check that.
    /// </summary>
    private static void LeaveOut<T>(Container container) where T : class =>
        container.Bind<T>().ToInstance(DispatchProxy.Create<T, Absent>());

    /// <summary>
    /// Stands in for a service that a maze is injected with but needs only when it is played. It accepts
    /// subscriptions, and refuses everything else.
    /// </summary>
    public class Absent : DispatchProxy
    {
        /// <summary>
        /// Adding or removing an event handler arrives as a call with one delegate, so that shape
        /// is let through and the handler is dropped: it will never be called. A property read has
        /// no arguments and throws, as does a call with a null delegate.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => args is [Delegate]
            ? null
            : throw new NotSupportedException($"{targetMethod?.DeclaringType?.Name} is not part of the maze workshop.");
    }
}
