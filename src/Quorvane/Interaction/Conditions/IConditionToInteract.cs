namespace Quorvane.Game.Interaction;

/// <summary>A gate on an interactable, with the feedback that tells the player why it stayed shut.</summary>
public interface IConditionToInteract
{
    event Action? OnConditionMet;

    /// <summary>Evaluates the condition now, which may raise <see cref="OnConditionMet"/>.</summary>
    bool IsMet { get; }

    IReadOnlyList<IConditionToInteractEffect> effects { get; }

    Task ShowConditionFeedback(CancellationToken cancellationToken);
}
