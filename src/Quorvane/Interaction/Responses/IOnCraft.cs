namespace Quorvane.Game.Interaction;

/// <summary>Runs when the item on its object is crafted.</summary>
public interface IOnCraft
{
    void DoOnCraft();
}
