namespace Quorvane.Game.Cutscenes;

/// <summary>Changes the layer of an object's children as a cutscene ends.</summary>
public sealed class ChangeLayerOfObjectOnEndCutscene() : LayerResponder(CutsceneMoment.End, listensFromCreation: true);
