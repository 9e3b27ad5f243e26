namespace Quorvane.Game.Interaction;

/// <summary>Moves objects to another layer at an impact.</summary>
public sealed class ChangeLayerOnCollision : OnCollision
{
    [Layer] public string layerName = "";
    public List<SceneObject> objectsToChangeLayer = [];

    public override void DoOnCollision(Collision collision)
    {
        foreach (var listed in objectsToChangeLayer)
            listed.Layer = Layers.ByName(layerName);
    }
}
