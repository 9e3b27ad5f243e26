/*
 * Checks the swap between two characters, numbered 0 and 1, and what goes with them: the item in
 * hand and the stock of traps. A test spawns a PlayerSwapper, starts the component that depends on
 * it, calls Swap and then runs the world so that the change can play out. The swapper is the only
 * link between the two sides, so it must exist before the component that is given it.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting;

public class SwapperTests : PlayerInteractionTest
{
    [Fact]
    public void A_swapper_names_only_0_or_1_and_tells_of_every_set_even_to_the_same_character()
    {
        // A new swapper stands at 1, so the two swaps tell 0 and then 1. Setting 2 or -1 tells
        // nothing, setting 1 is told although it is already current, and 0 ends the list.
        var swapper = World.Spawn(new PlayerSwapper());
        List<int> told = [];
        swapper.OnSwapPlayer += told.Add;

        swapper.Swap();
        swapper.Swap();
        swapper.CurrentPlayerID = 2;
        swapper.CurrentPlayerID = -1;
        swapper.CurrentPlayerID = 1;
        swapper.CurrentPlayerID = 0;

        Assert.Equal([0, 1, 1, 0], told);
        Assert.Equal(0, swapper.CurrentPlayerID);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Swapping_parks_the_held_item_for_the_one_leaving_and_swapping_back_puts_it_in_hand(int leaving)
    {
        var swapper = World.Spawn(new PlayerSwapper { currentPlayerID = leaving });
        var items = Start(new SceneObject("Items") { new PlayerSwapperItemsManager { playerSwapper = swapper } })
            .Require<PlayerSwapperItemsManager>();
        var key = Take(Start(Item("Key", Ahead)));

        swapper.Swap();
        World.Run(1);
        Assert.Equal((false, false), (key.IsActive, Player.ItemsGrabber.CarryingItem));
        Assert.Same(key.Require<Grabbable>(), items.ParkedFor(leaving));
        // 1 - leaving is the other number, 1 for 0 and 0 for 1, so nothing may be parked for the
        // character coming in.
        Assert.Null(items.ParkedFor(1 - leaving));

        swapper.Swap();
        World.Run(1);
        Assert.True(key.IsActive);
        Assert.Same(key.Require<Grabbable>(), Player.ItemsGrabber.CurrentItem);
        Assert.Null(items.ParkedFor(leaving));
    }

    [Fact]
    public void The_item_is_parked_at_once_and_put_back_in_hand_even_if_the_manager_goes_meanwhile()
    {
        var swapper = World.Spawn(new PlayerSwapper());
        var items = Start(new SceneObject("Items") { new PlayerSwapperItemsManager { playerSwapper = swapper } });
        var key = Take(Start(Item("Key", Ahead)));
        // The character leaving lets go at once, without the arms' animation.
        swapper.Swap();
        Assert.False(key.IsActive);
        World.Run(1);

        swapper.Swap();
        // The manager goes after the swap but before the world runs, so the return to hand has to
        // finish without it.
        items.Destroy();
        World.Run(1);

        Assert.Same(key.Require<Grabbable>(), Player.ItemsGrabber.CurrentItem);
        Assert.Null(items.Require<PlayerSwapperItemsManager>().ParkedFor(1));
    }

    [Fact]
    public void Each_character_lays_traps_from_its_own_stock()
    {
        var swapper = World.Spawn(new PlayerSwapper { currentPlayerID = 0 });
        var spawners = Enumerable.Range(0, 2)
            .Select(i => World.Spawn(new TrapSpawner { trapPrefab = new(() => new SceneObject($"Trap {i}")) }))
            .ToList();
        var maker = Player.PlayerTransform.Owner.Add(new SceneObject("Traps")
        {
            new PlayerTrapMaker { trapSpawners = spawners, trapTransform = World.Spawn(new SceneObject("Spot", new(0, 1, 1))).Transform },
        }).Require<PlayerTrapMaker>();
        maker.OnStartGame(0, 2);
        // A number of its own for the second stock: after the swap from 0 to 1, one trap laid
        // shows as 5 - 1 = 4 here while the first stock keeps its 2.
        spawners[1].TrapAmount = 5;
        Start(new SceneObject("Trap swapper") { new PlayerSwapperTrapSpawner { playerSwapper = swapper } });

        swapper.Swap();
        World.Tap(Key.T);
        World.Run(0.2f);

        Assert.Equal((2, 4), (spawners[0].TrapAmount, spawners[1].TrapAmount));
    }
}
