namespace Quorvane.Game.Interaction;

/// <summary>Follows the item on its object into the player's hand.</summary>
public interface IOnGrab
{
    /// <summary>The item has reached the hand.</summary>
    void DoOnGrab();

    /// <summary>Something about the held item has changed, such as its ammunition.</summary>
    void DoOnUpdate();

    /// <summary>The player has gone into hiding with the item.</summary>
    void DoOnHide();

    void DoOnShow();
}
