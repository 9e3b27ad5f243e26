namespace Quorvane.Game.Interaction;

/// <summary>An item that parts can be crafted onto.</summary>
public interface ICrafteable
{
    event Action? OnCraft;

    void Craft();
}
