using Quorvane.Game.Cutscenes;

namespace Quorvane.Game.Interaction;

/// <summary>Has the door closed when a cutscene begins.</summary>
public sealed class CloseOnBeginCutscene() : CutsceneDoorCompanion(CutsceneMoment.Begin, listensFromCreation: false)
{
    protected override void Respond() => SnapClosed();
}
