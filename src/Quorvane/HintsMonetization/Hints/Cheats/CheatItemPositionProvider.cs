using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Points at the item where it is.</summary>
public class CheatItemPositionProvider : Component, ICheatItemPositionProvider
{
    public virtual Vector3 GetItemPosition(IGrabbable item) => item.ItemTransform.Position;
}
