using Quorvane.Data;
using Quorvane.Data.Progression.Cheat;
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;
using Quorvane.Game.Player;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.HintsMonetization.Hints.Cheats;

/// <summary>A player in control, with pools for the items that a test names and a journal of the consequences.</summary>
public abstract class CheatTest : PlayerInteractionTest
{
    /// <summary>An item whose pool holds two, the first of them put in play at the spot, if any, once pooled.</summary>
    protected static ItemDataAsset Pooled(string name, Vector3? spot)
    {
        var asset = new ItemDataAsset { itemName = name, startItemAmount = 2 };
        asset.prefab = new(() =>
        {
            var item = Item(name);
            item.Require<Grabbable>().itemAsset = asset;
            return item;
        });
        if (spot is { } place)
        {
            asset.locations = [new()];
            asset.locations[0].AddPosition(place, Vector3.Zero, default);
        }

        return asset;
    }

    protected IItemsFacade Pools(params ItemDataAsset[] assets)
    {
        World.Bind<IItemsFacade>(() => new ItemsFacade
        {
            itemsSourceService = World.Spawn(new ItemSourceService { items = [.. assets] }),
            itemsSpawnService = World.Spawn(new ItemSpawnService()),
            itemsSpawnData = new() { items = [.. assets.Select(asset => new ItemSpawnLocation { itemAsset = asset })] },
        });
        var facade = World.Get<IItemsFacade>();
        facade.OnStartGame();
        return facade;
    }

    /// <summary>The objects of an item's pool, in order.</summary>
    protected List<SceneObject> Pool(string name) =>
        [.. World.World.Scene.FindAll<Grabbable>(includeInactive: true).Where(g => g.Owner.Name == name).Select(g => g.Owner)];

    protected CheaterManager Cheats(params SceneObject[] elements) =>
        Start(new SceneObject("Cheats") { new CheaterManager(), elements }).Require<CheaterManager>();

    protected void Cheat(CheaterManager manager, string name) => World.Finish(manager.Cheat(name, default));

    /// <summary>Notes its name, with what the hand holds, when the cheat runs it.</summary>
    protected sealed class Noted(List<string> journal, string name) : Component, IOnCheat
    {
        [Inject] private IPlayer player = null!;

        public Task DoOnCheat(CancellationToken cancellationToken)
        {
            journal.Add($"{name} ({player.ItemsGrabber.CurrentItem?.ItemTransform.Owner.Name ?? "empty"})");
            return Task.CompletedTask;
        }
    }
}
