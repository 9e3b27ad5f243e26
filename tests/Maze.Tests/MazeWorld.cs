using Maze.Content.Player;
using Maze.Data;
using Maze.Game;
using Maze.Game.Generation;
using Maze.Playtest.Mazes;
using Quorvane.Data.Economy;
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Maze.Tests;

/// <summary>A test world that builds mazes from the game's own content.</summary>
public class MazeWorld : TestWorld
{
    public MazeWorld(WorldOptions? options = null)
        : base(options) => MazeWorkshop.Bind(Container);

    /// <summary>Boots the builder and the power-ups on first use.</summary>
    public MazeBuilder Builder => field ??= (MazeBuilder)MazeWorkshop.Open(Container);

    /// <summary>This world's own copy of the level curves.</summary>
    public GameLevelingDataAsset Curves => (GameLevelingDataAsset)Get<IGameLevelingData>().Data;

    public MazeLevel Build(int level = 1)
    {
        Builder.CurrentMazeLevel = level;
        return Assert.IsType<MazeLevel>(ResultOf(Builder.BuildLevel()));
    }

    /// <summary>Binds the game's own player and controls, which are otherwise left out.</summary>
    public void BindPlayer()
    {
        Container.Bind<IPlayer>().ToTemplate(PlayerTemplate.Player);
        Container.Bind<IGameInputControllerManager>().ToTemplate(ControlsTemplate.Controls);
        Container.Bind<IPauseController>().To<PauseController>();
        Bind<IMusicController>(() => new ManagedMusicController());
        Bind<ICanvasRoot>(() => new CanvasRoot { centerPoint = Spawn(BareDot()).Require<CanvasRect>() });

        static SceneObject BareDot() => new("Dot") { new CanvasRect(), new Image() };
    }

    /// <summary>Makes the next <see cref="IEconomy"/> hold that many coins.</summary>
    public ICurrency WithCoins(int amount)
    {
        var coins = new SoftCoin { currencyName = Currency.Coins };
        Container.Bind<IEconomy>().ToTemplate(new Template(() => new SceneObject("Economy") { new Economy(), coins }));
        Get<IEconomy>().Initialize();
        coins.Add(amount);
        return coins;
    }
}
