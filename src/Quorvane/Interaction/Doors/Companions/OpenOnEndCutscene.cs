/*
 * Snaps the door open at the cutscene's end, but leaves an open one alone, so OnOpen isn't raised
 * again.
 */
using Quorvane.Game.Cutscenes;

namespace Quorvane.Game.Interaction;

/// <summary>Leaves the door open after a cutscene.</summary>
public sealed class OpenOnEndCutscene() : CutsceneDoorCompanion(CutsceneMoment.End, listensFromCreation: true)
{
    protected override void Respond()
    {
        if (!Door.IsOpen)
            Door.SetOpen(updateMotion: true, doAnimation: false).Forget();
    }
}
