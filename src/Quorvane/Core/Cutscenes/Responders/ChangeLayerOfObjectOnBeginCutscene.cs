namespace Quorvane.Game.Cutscenes;

/// <summary>Changes the layer of an object's children as a cutscene begins.</summary>
public sealed class ChangeLayerOfObjectOnBeginCutscene()
    : LayerResponder(CutsceneMoment.Begin, listensFromCreation: false);
