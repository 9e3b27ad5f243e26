namespace Quorvane.Game.Interaction;

/// <summary>Leaves the door open after a cutscene.</summary>
public sealed class OpenOnEndCutscene : CutsceneDoorCompanion
{
    protected override void OnEndCutscene()
    {
        if (!Door.IsOpen)
            Door.SetOpen(updateMotion: true, doAnimation: false).Forget();
    }
}
