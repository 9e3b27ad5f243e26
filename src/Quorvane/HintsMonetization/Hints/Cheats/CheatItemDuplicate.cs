using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>A second cheat for the item of another, which it makes usable before handing it over.</summary>
public class CheatItemDuplicate : CheatItem
{
    [Required] public CheatItem previousCheatItem = null!;

    public override Vector3 ElementPosition => previousCheatItem.ElementPosition;

    public override IGrabbable? GetItem()
    {
        var item = itemsFacade?.GetGameplayItem(previousCheatItem.Name, activated: true, includeActive: true);
        if (item?.Get<IInteractable>() is { } interactable)
            interactable.Enabled = true;

        return item?.Get<IGrabbable>();
    }
}
