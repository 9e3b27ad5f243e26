namespace Quorvane.Game.Interaction;

/// <summary>An item that can be used up, once.</summary>
public interface IConsumable : IComponent
{
    event Action? OnConsume;

    /// <summary>Clearing it lets the item be consumed again; it re-enables nothing.</summary>
    bool Consumed { get; set; }

    /// <summary>Makes the item unusable, and with <paramref name="deleteObject"/> also deactivates it.</summary>
    void Consume(bool deleteObject);
}
