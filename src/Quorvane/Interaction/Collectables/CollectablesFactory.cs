/*
 * Turns each order into a copy of the template that the provider finds by name, then gives it the
 * ordered position, amount and parent.
 */
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

public sealed class CollectablesFactory : Component, ICollectablesFactory
{
    [Required] public CollectablesProvider provider = null!;

    [Inject] private IQuorvaneFactory factory = null!;

    public void Populate(IEnumerable<CollectableSpawnData> spawnData)
    {
        foreach (var order in spawnData)
        {
            var template = provider.GetCollectable(order.collectableName);
            if (template is null)
                continue;

            var copy = factory.InstantiatePrefab(template);
            copy.Transform.Position = order.position;
            copy.Require<Collectable>().amount = order.amount;
            // Comes after the position, which the order gives in world space; an order without a
            // parent passes null.
            copy.SetParent(order.parent?.Owner);
        }
    }
}
