namespace Quorvane.Game.Cutscenes;

/// <summary>Switches its own object as a cutscene begins.</summary>
public sealed class ActiveObjectOnBeginCutscene()
    : ActivationResponder(CutsceneMoment.Begin, listensFromCreation: true);
