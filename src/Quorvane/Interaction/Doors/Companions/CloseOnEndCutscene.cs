namespace Quorvane.Game.Interaction;

/// <summary>Leaves the door closed after a cutscene.</summary>
public sealed class CloseOnEndCutscene : CutsceneDoorCompanion
{
    protected override void OnEndCutscene() => SnapClosed();
}
