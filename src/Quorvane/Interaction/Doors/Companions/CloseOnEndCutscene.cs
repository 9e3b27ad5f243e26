using Quorvane.Game.Cutscenes;

namespace Quorvane.Game.Interaction;

/// <summary>Leaves the door closed after a cutscene.</summary>
public sealed class CloseOnEndCutscene() : CutsceneDoorCompanion(CutsceneMoment.End, listensFromCreation: true)
{
    protected override void Respond() => SnapClosed();
}
