using Maze.Data;
using Maze.Game;
using Maze.Game.Generation;
using Maze.Playtest.Mazes;
using Quorvane.Data.Economy;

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
