/*
 * Counts the uses that get as far as the response. With hitsToInteract at 3, the first and second
 * await their consequences in turn, and the third runs the base response instead.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Responds at every so many uses; the ones between only play their consequences, one after another.</summary>
public sealed class InteractableSeveralHits : Interactable
{
    public int hitsToInteract = 3;

    private int currentHits;

    protected override async Task<bool> ItemResponseToInteraction(CancellationToken cancellationToken)
    {
        if (++currentHits >= hitsToInteract)
            return await InteractionCompleted(cancellationToken);

        foreach (var consequence in Owner.GetAllInChildren<IHitInteractableConsequence>())
            await consequence.OnHitInteractable(cancellationToken);

        return true;
    }

    private async Task<bool> InteractionCompleted(CancellationToken cancellationToken)
    {
        // Reset before the await, so a use that comes while the responses run counts as the first
        // of the next round.
        currentHits = 0;
        await base.ItemResponseToInteraction(cancellationToken);
        TryDisable();
        return true;
    }
}
