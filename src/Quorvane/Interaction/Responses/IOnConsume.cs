namespace Quorvane.Game.Interaction;

/// <summary>Runs when the item on its object is used up.</summary>
public interface IOnConsume
{
    void DoOnConsume();
}
