/*
 * Boots the game's content in the constructor and runs it until the play button can be clicked, so
 * a test can act at once. The screens are looked up in the scene at each use, inactive ones
 * included, since many are hidden when a test asks for them.
 */
using Maze.Content;
using Maze.Game;
using Maze.UI;
using Maze.UI.Views;
using Quorvane.Data.Economy;
using Quorvane.Monetization.Ads;
using Quorvane.Views;

namespace Maze.Tests.Screens;

/// <summary>The whole game, booted and waiting at its main menu.</summary>
public sealed class MenuWorld : TestWorld
{
    public MenuWorld(WorldOptions? options = null)
        : base(options)
    {
        VantrelContent.Boot(World);
        Step();
        RunUntil(() => this.CanClick(Menu.playGameButton));
    }

    public MazeMainMenu Menu => Find<MazeMainMenu>();

    public CanvasGameUI GameCanvas => Find<CanvasGameUI>();

    public CanvasRoot Root => Find<CanvasRoot>();

    public ICurrency Coins => Get<IEconomy>().Currencies[Currency.Coins];

    public T Find<T>() where T : class => World.Scene.Require<T>(includeInactive: true);

    /// <summary>
    /// Gives both modes the same record, so either play button finds it.
    /// </summary>
    public void Reach(int floor)
    {
        var settings = Get<IMazeSettings>();
        settings.NormalHighscore = settings.TrainingHighscore = floor;
    }

    /// <summary>Clicks a button that starts a film, and either sits through it or closes it.</summary>
    public void Watch(Button button, bool toTheEnd = true)
    {
        var cinema = Find<LocalAdProvider>();
        this.ClickWhenReady(button);
        RunUntil(() => cinema.screen.IsActive, timeout: 1);
        if (!toTheEnd)
            this.ClickWhenReady(cinema.closeButton);
        // Without the click on the close button, this waits for the film to end by itself.
        RunUntil(() => !cinema.screen.IsActive);
    }
}
