/*
 * Swaps the renderer between two assigned materials through the hooks that Selectable calls once
 * per change of selection. Unselecting applies defaultMaterial, not whatever was worn before.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Wears a highlight material while it is selected.</summary>
public sealed class SelectableChangeMaterial : Selectable
{
    [Required] public MeshRenderer itemRenderer = null!;
    [Required] public Material defaultMaterial = null!;
    [Required] public Material highlightMaterial = null!;

    protected override void ItemResponseToSelect() => itemRenderer.Material = highlightMaterial;

    protected override void ItemResponseToUnselect() => itemRenderer.Material = defaultMaterial;
}
