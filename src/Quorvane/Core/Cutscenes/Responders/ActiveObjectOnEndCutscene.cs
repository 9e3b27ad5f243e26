namespace Quorvane.Game.Cutscenes;

/// <summary>Switches its own object as a cutscene ends.</summary>
public sealed class ActiveObjectOnEndCutscene() : ActivationResponder(CutsceneMoment.End, listensFromCreation: false);
