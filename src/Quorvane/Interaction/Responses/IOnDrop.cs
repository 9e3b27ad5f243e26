namespace Quorvane.Game.Interaction;

/// <summary>Runs once the item on its object has left the player's hand.</summary>
public interface IOnDrop
{
    void DoOnDrop();
}
