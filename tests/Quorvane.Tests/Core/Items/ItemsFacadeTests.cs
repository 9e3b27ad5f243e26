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
        Assert.Distinct(
            [inPlay, facade.GetGameplayItem("Key", true, false), facade.GetGameplayItem("Key", true, false)]);
        Assert.Null(facade.GetGameplayItem("Idea", activated: true, includeActive: false));
    }
}
