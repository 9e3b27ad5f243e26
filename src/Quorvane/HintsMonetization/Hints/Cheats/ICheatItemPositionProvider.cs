using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Where the radars look for an item.</summary>
public interface ICheatItemPositionProvider
{
    Vector3 GetItemPosition(IGrabbable item);
}
