/*
 * Runs as a response to an interaction, not as a consequence of a cheat, and enables the
 * interactable of an item looked up by name.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Makes a pooled item usable, once it is in play.</summary>
public class EnableGrabbableInteractionOnInteract : OnInteract
{
    [Required] public ItemDataAsset itemAsset = null!;

    [Inject(Optional = true)] private IItemsFacade? itemsFacade = null;

    public override Task DoOnInteract(CancellationToken cancellationToken)
    {
        var item = itemsFacade?.GetGameplayItem(itemAsset.Name, activated: true, includeActive: true);
        // An item that is missing, inactive through itself or a parent, not grabbable or without
        // an interactable is left as it was.
        if (item is { IsActiveInHierarchy: true } && item.Get<IGrabbable>() is not null
            && item.Get<IInteractable>() is { } interactable)
            interactable.Enabled = true;

        return Task.CompletedTask;
    }
}
