namespace Quorvane.Game.Interaction;

/// <summary>Has the door closed when a cutscene begins.</summary>
public sealed class CloseOnBeginCutscene : CutsceneDoorCompanion
{
    protected override void OnCutsceneBegin() => SnapClosed();
}
