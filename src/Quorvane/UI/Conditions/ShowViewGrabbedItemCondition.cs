using Quorvane.Game.Player;

namespace Quorvane.Views;

/// <summary>Met while the player carries one of the listed items. It reports no changes.</summary>
public sealed class ShowViewGrabbedItemCondition : ShowViewCondition
{
    /// <summary>Item identifiers.</summary>
    public List<string> grabbables = [];

    [Inject] private IPlayer player = null!;

    public override bool ConditionIsMet() =>
        player.ItemsGrabber is { CarryingItem: true, CurrentItem.ItemIdentifier: { } carried }
        && grabbables.Contains(carried);
}
