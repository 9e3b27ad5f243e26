/*
 * Tells the container what stands behind each of the maze's interfaces, so that classes such as
 * VantrelGame, MenuPhase and MazeLevel can ask for them with Inject. All but the settings come
 * from templates held in the fields.
 */
using Maze.Data;
using Maze.Game.Generation;
using Maze.Game.PowerUps;
using Maze.UI;
using Maze.UI.Views;
using Quorvane.Data.Economy;
using Quorvane.Game.Interaction;
using Quorvane.Views;

namespace Maze.Game;

/// <summary>Binds the maze's own services.</summary>
public sealed class MazeModule : Installer
{
    /// <summary>
    /// Required, as are the other templates: an object initializer that leaves one out does not
    /// compile.
    /// </summary>
    public required Template powerUpsProvider;
    public required Template mazeBuilder;
    public required Template powerUpShop;
    public required Template powerUpHUD;
    public required Template canvasGame;
    public required Template mainMenu;
    public required Template economy;
    public required Template powerUpsSaveLoadService;
    public required Template collectablesFactory;
    public required Template gameLevelingData;

    public override void InstallBindings()
    {
        Container.Bind<IPowerUpProvider>().ToTemplate(powerUpsProvider);
        Container.Bind<IMazeBuilder>().ToTemplate(mazeBuilder);
        Container.Bind<IPowerUpShopView>().ToTemplate(powerUpShop);
        Container.Bind<IPowerUpHUDView>().ToTemplate(powerUpHUD);
        Container.Bind<ICanvasGameUI>().ToTemplate(canvasGame);
        // The template's menu must also implement IMazeMainMenu, since MenuPhase casts to it to
        // open the power-ups.
        Container.Bind<IMainMenu>().ToTemplate(mainMenu);
        // A plain class, so it needs no template.
        Container.Bind<IMazeSettings>().To<MazeSettings>();
        Container.Bind<IEconomy>().ToTemplate(economy);
        Container.Bind<IPowerUpsDataSaveLoad>().ToTemplate(powerUpsSaveLoadService);
        Container.Bind<ICollectablesFactory>().ToTemplate(collectablesFactory);
        Container.Bind<IGameLevelingData>().ToTemplate(gameLevelingData);
    }
}
