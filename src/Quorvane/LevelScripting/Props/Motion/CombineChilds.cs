namespace Quorvane.Game.Environment;

/// <summary>
/// Hands the meshes below it, hidden ones too, to the scene's combiner, which draws them as one and hides the pieces.
/// </summary>
public sealed class CombineChilds : Component
{
    private MeshCombiner? meshCombiner;

    protected override void OnStart()
    {
        meshCombiner = World.Scene.Find<MeshCombiner>();
        if (meshCombiner is null)
            return;

        var pieces = Owner.Tree(includeInactive: true)
            .Skip(1)
            .Where(static piece => piece.Get<MeshRenderer>() is not null)
            .ToList();
        meshCombiner.AddDeleteGameObjects(pieces, pieces, disableRendererInSource: true);
        meshCombiner.Apply();
    }
}
