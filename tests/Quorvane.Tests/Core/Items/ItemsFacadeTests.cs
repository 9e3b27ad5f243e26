/*
 * Exercises item set-up at three points: the facade that hands items out, the service that pools
 * their instances, and the entry that turns marker objects into stored positions. Each test builds
 * its own FrameworkWorld and wires the services by hand, so nothing carries over from one to the
 * next. The facade gives nothing until OnStartGame has run, while the other two tests call the
 * pool and the entry directly.
 */
using Quorvane.Data;
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;

namespace Quorvane.Tests.Core.Items;

public class ItemsFacadeTests
{
    [Fact]
    public void One_of_each_item_is_placed_on_its_holder_and_the_rest_are_handed_out_in_turn()
    {
        using var world = new FrameworkWorld();
        var shelf = world.Spawn(new ObjectId { id = "Shelf" }, new Vector3(5, 0, 0));
        var key = new ItemDataAsset
        {
            itemName = "Key",
            startItemAmount = 2,
            prefab = new(() => new("Key")),
            locations = [new()],
        };
        // The position is relative to the shelf: Up on a shelf at (5, 0, 0) gives the (5, 1, 0)
        // expected below.
        key.locations[0].AddPosition(Vector3.Up, Vector3.Zero, shelf.Reference);
        var facade = world.Spawn(new ItemsFacade
        {
            itemsSourceService = world.Spawn(new ItemSourceService { items = [key, new() { itemName = "Idea" }] }),
            itemsSpawnService = world.Spawn(new ItemSpawnService()),
            itemsSpawnData = new() { items = [new ItemSpawnLocation { itemAsset = key }] },
        });
        Assert.Null(facade.GetGameplayItem("Key", activated: true, includeActive: false));

        facade.OnStartGame();

        var inPlay = facade.GetGameplayItem("Key", activated: false, includeActive: true)!;
        Assert.True(inPlay.IsActive);
        Near.Equal(new Vector3(5, 1, 0), inPlay.Transform.Position);
        // The two requests run in the order written, and neither may return the placed key or
        // repeat the other's answer.
        Assert.Distinct(
            [inPlay, facade.GetGameplayItem("Key", true, false), facade.GetGameplayItem("Key", true, false)]);
        Assert.Null(facade.GetGameplayItem("Idea", activated: true, includeActive: false));
    }

    [Fact]
    public void Each_item_with_a_model_is_pooled_hidden_in_one_place_and_each_game_pools_afresh()
    {
        using var world = new FrameworkWorld();
        var spawner = world.Spawn(new ItemSpawnService());
        var source = world.Spawn(new ItemSourceService
        {
            items =
            [
                new() { itemName = "Key", startItemAmount = 2, prefab = new(() => new("Key")) },
                new() { itemName = "Idea", startItemAmount = 3 },
            ],
        });

        spawner.Spawn(source);
        // The second call stands for a second game: the list must still hold two keys, not four.
        spawner.Spawn(source);

        // Idea has no prefab, so it gets no entry at all despite its amount of 3.
        Assert.Equal(["Key"], spawner.ItemInstances.Keys);
        var keys = spawner.ItemInstances["Key"].ConvertAll(entry => entry.ItemInstance);
        Assert.Equal(
            [(false, "CurrentItems"), (false, "CurrentItems")],
            keys.Select(key => (key.IsActive, key.Transform.Parent?.Owner.Name)));
    }

    [Fact]
    public void A_designers_markers_become_positions_unless_cancelled_and_never_reach_play()
    {
        using var world = new FrameworkWorld();
        var shelf = new SceneObject("Shelf", new(5, 0, 0)) { new ItemSpawnHolderInfo(), new ObjectId { id = "Shelf" } };
        var hall = new ItemSpawnLocationData { locationAsset = new("Hall") };
        hall.AddPosition(Vector3.One, Vector3.Zero, default);
        var entry = new ItemSpawnLocation { itemAsset = new() { locations = [hall] }, draft = new("Level") { shelf } };

        // Hall gets its marker once only, and Attic is not among the entry's locations.
        Assert.Equal([true, false, false], [entry.Spawn("Hall"), entry.Spawn("Hall"), entry.Spawn("Attic")]);
        var marker = entry.SpawnNew("Hall")!;
        marker.SetPositionAndRotation(new(5, 1, 0), Vector3.Zero);
        marker.ParentInNearHolder();
        // Clearing and respawning is a round trip: the marker found under the shelf next is
        // rebuilt from the stored position.
        entry.ClearAll();
        entry.SpawnAll();
        Assert.Single(shelf.Children).Transform.LocalPosition = Vector3.Zero;
        // Cancelling drops the move to zero just made, so the stored spot stays at Up from the
        // shelf.
        entry.Cancel("Hall");

        Assert.Equal(
            [(Vector3.One, null), (Vector3.Up, "Shelf")], hall.positions.Select(spot => (spot.Position, spot.GUID.Id)));
        entry.SpawnAll();
        Assert.Equal([entry.draft, shelf], world.Spawn(entry.draft).Tree());
    }
}
