namespace Quorvane.Game.Cutscenes;

/// <summary>Switches the listed objects as a cutscene begins.</summary>
public sealed class ActiveOtherObjectsOnBeginCutscene()
    : OtherObjectsActivationResponder(CutsceneMoment.Begin, listensFromCreation: false);
