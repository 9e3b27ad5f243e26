using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Hands over an item placed in the scene; one out of play is brought back only if allowed.</summary>
public class CheatItemInScene : CheatItem
{
    [Required] public Grabbable grabbableItem = null!;
    public bool getIfNotActive;

    public override Vector3 ElementPosition => positionProvider.GetItemPosition(grabbableItem);

    public override IGrabbable? GetItem()
    {
        if (!grabbableItem.Owner.IsActiveInHierarchy)
        {
            if (!getIfNotActive)
                return null;

            grabbableItem.Owner.SetActive(true);
            MakeUsable(grabbableItem.Owner);
        }

        return grabbableItem;
    }
}
