namespace Quorvane.Game.Interaction;

/// <summary>An item that the player can set off.</summary>
public interface IExplodable
{
    /// <summary>Starts the countdown and returns at once.</summary>
    void Explode();
}
