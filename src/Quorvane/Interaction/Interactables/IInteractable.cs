namespace Quorvane.Game.Interaction;

/// <summary>Something in the world that can be used: a switch, a door, an item on the floor.</summary>
public interface IInteractable : IComponent
{
    /// <summary>The response starts.</summary>
    event Action? OnInteract;

    /// <summary>The conditions are met, and the response is about to run.</summary>
    event Action? OnInteractionBegin;

    /// <summary>Whether it answers to <see cref="Interact"/>, and can be selected.</summary>
    bool Enabled { get; set; }

    /// <summary>Evaluates the conditions, without their feedback.</summary>
    bool MetConditions { get; }

    /// <summary>Uses it, and tells once its responses are over whether the use went through.</summary>
    Task<bool> Interact(CancellationToken cancellationToken = default);

    /// <summary>Goes straight to the response: no enabled check, no conditions, no begin event.</summary>
    Task<bool> InteractWithoutCondition(CancellationToken cancellationToken = default);

    /// <summary>Ends a use in progress, because the player has looked away.</summary>
    void StopInteraction();
}
