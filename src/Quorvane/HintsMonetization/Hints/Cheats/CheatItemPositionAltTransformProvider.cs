using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Points at a fixed place while the item is out of play.</summary>
public class CheatItemPositionAltTransformProvider : CheatItemPositionProvider
{
    [Required] public Transform elementTransformIfNotActive = null!;

    public override Vector3 GetItemPosition(IGrabbable item) => item.ItemTransform.Owner.IsActiveInHierarchy
        ? item.ItemTransform.Position
        : elementTransformIfNotActive.Position;
}
