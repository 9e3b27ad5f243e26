using Quorvane.Game.Cutscenes;

namespace Quorvane.Game.Interaction;

/// <summary>Snaps the door on its own object at a moment of a cutscene.</summary>
public abstract class CutsceneDoorCompanion(CutsceneMoment moment, bool listensFromCreation)
    : CutsceneResponder(moment, listensFromCreation)
{
    protected IOpenClose Door => Owner.Require<IOpenClose>();

    protected void SnapClosed() => Door.SetClosed(updateMotion: true, doAnimation: false).Forget();
}
