using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

public interface ICheatItem : ICheatElement
{
    /// <summary>What the cheat puts in the hand; none when there is nothing to give.</summary>
    IGrabbable? GrabbableItem { get; }
}
