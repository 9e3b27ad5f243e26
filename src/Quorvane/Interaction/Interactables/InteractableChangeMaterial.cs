/*
 * Swaps the renderer's material before handing over to the base response, so the swap also happens
 * when that response is skipped because one is still running.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Takes another material, for good, just before it responds.</summary>
public sealed class InteractableChangeMaterial : Interactable
{
    [Required] public MeshRenderer itemRenderer = null!;
    [Required] public Material interactedMaterial = null!;

    protected override Task<bool> ItemResponseToInteraction(CancellationToken cancellationToken)
    {
        itemRenderer.Material = interactedMaterial;
        return base.ItemResponseToInteraction(cancellationToken);
    }
}
