namespace Quorvane.Game.Cutscenes;

/// <summary>Switches the listed objects as a cutscene ends.</summary>
public sealed class ActiveOtherObjectsOnEndCutscene()
    : OtherObjectsActivationResponder(CutsceneMoment.End, listensFromCreation: true);
