using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>A second cheat for the item of another, which it makes usable before handing it over.</summary>
public class CheatItemDuplicate : CheatItem
{
    [Required] public CheatItem previousCheatItem = null!;

    public override Vector3 ElementPosition => previousCheatItem.ElementPosition;

    public override IGrabbable? GetItem() => UsableFromPool(itemsFacade, previousCheatItem.Name);
}
