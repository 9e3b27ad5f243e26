namespace Quorvane.Game.Interaction;

/// <summary>An event condition whose only feedback is to use another interactable.</summary>
public sealed class ConditionToInteractInteractionFeedback : ConditionToInteract
{
    [Required] public Interactable interactable = null!;

    public override Task ShowConditionFeedback(CancellationToken cancellationToken) =>
        interactable.Interact(cancellationToken);
}
