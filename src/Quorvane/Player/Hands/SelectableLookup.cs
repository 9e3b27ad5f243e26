using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

public static class SelectableLookup
{
    /// <summary>Selects what the ray hit, or clears the selection. Tells whether it hit a selectable.</summary>
    public static bool SelectHit(this IItemsSelector selector, CastHit? hit)
    {
        var collider = hit?.Collider;
        if ((collider?.Owner.Get<ISelectable>() ?? collider?.AttachedBody?.Owner.Get<ISelectable>()) is { } selectable)
        {
            selector.SelectItem(selectable);
            return true;
        }

        selector.UnselectItem();
        return false;
    }
}
