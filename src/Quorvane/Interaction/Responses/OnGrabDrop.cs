namespace Quorvane.Game.Interaction;

/// <summary>Follows the item on its object into the player's hand and out again.</summary>
public abstract class OnGrabDrop : OnGrab, IOnDrop
{
    public abstract void DoOnDrop();
}
