namespace Quorvane.Game.Interaction;

/// <summary>Wears a highlight material while it is selected.</summary>
public sealed class SelectableChangeMaterial : Selectable
{
    public MeshRenderer itemRenderer = null!;
    public Material defaultMaterial = null!;
    public Material highlightMaterial = null!;

    protected override void ItemResponseToSelect() => itemRenderer.Material = highlightMaterial;

    protected override void ItemResponseToUnselect() => itemRenderer.Material = defaultMaterial;
}
