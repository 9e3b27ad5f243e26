namespace Quorvane.Game.Interaction;

/// <summary>Uses another interactable, and lasts as long as that takes.</summary>
public sealed class ConditionToInteractInteractionEffect : ConditionToInteractEffect
{
    [Required] public Interactable interactable = null!;

    public override Task ShowConditionFeedback(CancellationToken cancellationToken) =>
        interactable.Interact(cancellationToken);
}
