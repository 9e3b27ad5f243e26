using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>Knows what the player is aiming at.</summary>
public interface IItemsSelector
{
    /// <summary>Raised in every frame in which the aim rests on something selectable.</summary>
    event Action? OnItemSelected;

    /// <summary>Raised once for each selection that is lost.</summary>
    event Action? OnItemUnselected;

    ISelectable? ItemSelected { get; }

    /// <summary>What the last view ray hit, selectable or not.</summary>
    CastHit? LastHit { get; }

    void Begin();

    void Stop();

    void SelectItem(ISelectable selectable);

    void UnselectItem();
}
