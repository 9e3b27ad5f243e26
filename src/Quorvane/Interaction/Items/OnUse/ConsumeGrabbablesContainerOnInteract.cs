/*
 * Consumes and deletes each item of a container on use, passing over those with no IConsumable.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Uses up everything in a container.</summary>
public sealed class ConsumeGrabbablesContainerOnInteract : InstantOnInteract
{
    [Required] public GrabbablesContainer container = null!;

    protected override void Respond()
    {
        // The loop walks a copy, so consuming an item may change the container meanwhile.
        foreach (var item in container.Objects.ToArray())
            item.ItemTransform.Owner.Get<IConsumable>()?.Consume(deleteObject: true);
    }
}
