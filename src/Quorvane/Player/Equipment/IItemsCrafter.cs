using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

public interface IItemsCrafter
{
    /// <summary>Uses up the two items and returns what they make; without a recipe, nothing.</summary>
    IGrabbable? OnCraft(IGrabbable? grabbed, IGrabbable? selected);
}
