using Quorvane.Data;
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;

namespace Quorvane.Game.Player;

/// <summary>A recipe: two items, in either order, and what they make.</summary>
public readonly record struct CraftResult(
    ItemDataAsset grabbable1, ItemDataAsset grabbable2, ItemDataAsset? grabbableResult)
{
    public bool Takes(string? one, string? other) =>
        (grabbable1.Name, grabbable2.Name) == (one, other) || (grabbable1.Name, grabbable2.Name) == (other, one);
}

/// <summary>Combines the item in hand with the selected one, by the first recipe that takes both.</summary>
public sealed class ItemsCrafter : Component, IItemsCrafter
{
    public List<CraftResult> craftings = [];

    // Looked up when needed: the player outlasts the scenes, and only those with items bind one.
    private IItemsFacade itemsController => World.Container.Resolve<IItemsFacade>();

    public IGrabbable? OnCraft(IGrabbable? grabbed, IGrabbable? selected)
    {
        var (one, other) = (grabbed?.ItemIdentifier, selected?.ItemIdentifier);
        Log.Info($"Intentar craftear {one} y {other}");
        if (craftings.Find(recipe => recipe.Takes(one, other)).grabbableResult is not { } product)
        {
            Log.Error("No hay resultado para craftear estos 2 objetos");
            return null;
        }

        Log.Info($"El resultado de craftear {one} y {other} es {product.Name}");
        var instance = itemsController.GetGameplayItem(product.Name, activated: true, includeActive: false);
        if (instance?.Get<IGrabbable>() is not { } result)
            return null;

        foreach (var ingredient in new[] { grabbed!, selected! }.Where(ingredient => ingredient != result))
            ingredient.ItemTransform.Owner.Get<IConsumable>()?.Consume(deleteObject: true);

        return result;
    }
}
