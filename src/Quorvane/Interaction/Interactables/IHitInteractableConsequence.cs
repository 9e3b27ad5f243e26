namespace Quorvane.Game.Interaction;

/// <summary>What an <see cref="InteractableSeveralHits"/> shows at each hit before the last.</summary>
public interface IHitInteractableConsequence
{
    Task OnHitInteractable(CancellationToken cancellationToken);
}
