namespace Quorvane.Game.Cutscenes;

/// <summary>Puts the direct children of an object on another layer.</summary>
public abstract class LayerResponder(CutsceneMoment moment, bool listensFromCreation)
    : CutsceneResponder(moment, listensFromCreation)
{
    [Required] public SceneObject objectToChangeLayer = null!;
    [Layer] public string changeLayerName = "";

    protected sealed override void Respond()
    {
        foreach (var child in objectToChangeLayer.Children)
            child.Layer = Layers.ByName(changeLayerName);
    }
}
