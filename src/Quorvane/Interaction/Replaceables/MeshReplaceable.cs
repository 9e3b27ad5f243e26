namespace Quorvane.Game.Interaction;

/// <summary>Swaps one mesh for another.</summary>
public sealed class MeshReplaceable : Component, IReplaceable
{
    [Required] public Mesh replaceWithMesh = null!;
    [Required] public Mesh originalMesh = null!;

    /// <summary>Left out, it is the renderer of this object.</summary>
    public MeshRenderer? filter;

    private MeshRenderer Filter => filter ??= Owner.Require<MeshRenderer>();

    public void Replace() => Filter.Mesh = replaceWithMesh;

    public void Restore() => Filter.Mesh = originalMesh;
}
