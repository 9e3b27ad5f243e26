/*
 * Offers its public asset list as the game's item kinds.
 */
using Quorvane.Data;

namespace Quorvane.Game.Items;

public sealed class ItemSourceService : Component, IItemSourceService
{
    public List<ItemDataAsset> items = [];

    public IReadOnlyList<IItemData> Items => items;
}
