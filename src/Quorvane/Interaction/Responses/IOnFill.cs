namespace Quorvane.Game.Interaction;

/// <summary>Runs when the vessel on its object takes a portion of a liquid that it knows.</summary>
public interface IOnFill
{
    void DoOnFill(string eventName);
}
